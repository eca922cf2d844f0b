namespace Torvalle.Game;

/// <summary>The owner of a letter wheel, which is told every step of a drag.</summary>
public interface ISelectAreaController
{
    /// <summary>Asked only when a drag would begin; one that has begun goes on.</summary>
    bool IsSelectAreaTouchEnabled();

    void OnLinkStart();

    void OnSelectLetter(SelectAreaLetterView letter);

    void OnDeselectLetter(SelectAreaLetterView letter);

    /// <summary>The letters stay linked until the controller calls <see cref="SelectAreaView.ClearSelected"/>.</summary>
    void OnLinkEnd(string word);
}
