/*
 * Follows the wheel's drag and mirrors its linked letters in the word plate. A drag moves the
 * state from PLAY to LINKING and back, and the finished word goes to CheckResult. Shuffling holds
 * the state at WAIT_ANIM meanwhile.
 */
namespace Torvalle.Game;

// The screen as the wheel's controller.
public abstract partial class BaseGameDialog : ISelectAreaController
{
    private const int ShortestAttempt = 2, SelectionNotes = 8;
    private const float LinkedWordLingers = 0.5f;

    private readonly List<char> linkedChars = [];
    private Routine? hideRoutine;

    /// <summary>The notes climb with the word's length.</summary>
    private int soundIndex => Math.Min(linkedChars.Count, SelectionNotes);

    public virtual bool IsSelectAreaTouchEnabled() => IsTouchEnabled() && state == State.PLAY;

    public virtual void OnLinkStart()
    {
        // Stops the last word's pending hide, which would otherwise blank the plate up to half a
        // second into this drag.
        hideRoutine?.Stop();
        state = State.LINKING;
        linkedChars.Clear();
        View.linkedAreaView.SetChars(linkedChars);
        View.linkedAreaView.Show();
    }

    public virtual void OnSelectLetter(SelectAreaLetterView letter)
    {
        linkedChars.Add(letter.GetLetter());
        ShowLinkedChars();
    }

    public virtual void OnDeselectLetter(SelectAreaLetterView letter)
    {
        // The wheel only ever unlinks its newest letter, so the last character is the right one
        // even when the word repeats a letter.
        linkedChars.RemoveAt(linkedChars.Count - 1);
        ShowLinkedChars();
    }

    public virtual void OnLinkEnd(string word)
    {
        // Set before CheckResult, so that a state chosen there is not overwritten.
        state = State.PLAY;
        View.selectAreaView.ClearSelected();
        linkedChars.Clear();
        if (word.Length < ShortestAttempt)
        {
            View.linkedAreaView.Hide();
            return;
        }

        CheckResult(word);
        hideRoutine = this.Delay(LinkedWordLingers, View.linkedAreaView.Hide);
    }

    private void ShowLinkedChars()
    {
        View.linkedAreaView.SetChars(linkedChars);
        // The third letter plays note 03, and stepping back to two plays 02; from the eighth
        // letter on it stays at 08.
        Sfx.Play($"e_game_char_select_0{soundIndex}");
    }

    private void OnShuffleButtonClick()
    {
        if (!AcceptClick())
            return;

        // Any state but PLAY makes IsSelectAreaTouchEnabled refuse a new drag until the letters
        // have landed.
        state = State.WAIT_ANIM;
        View.selectAreaView.Shuffle(() => state = State.PLAY);
    }
}
