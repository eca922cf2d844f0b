/*
 * Declares scene components with no logic of their own. Single references start out null until
 * something assigns them, while the array and the list start empty and can be looped over at once.
 */
namespace Torvalle.Game;

// Components that only hold a template's references.

public sealed class GuideView : Component
{
    public SceneObject? maskGo, highlightRoot, guideHand, dialogBox, guideArrow1, guideArrow2, boosterGo;
    public Label? contentText, boosterNum;
    public Button? gotItButton, continueButton;
    public ClipPlayer? roleAnim;
}

public sealed class BlankView : Component
{
    public SceneObject? offsetTrans, underline, rect;
    public Label? answerText, lettersNumText;
    public ClipPlayer? rectAnim, answerAnim;
}

public sealed class LotteryView : Component
{
    public SceneObject? rotateRoot, pointerTrans;
    public SceneObject[] itemFlyPos = [];
}

public sealed class BytesImage : Component
{
    public List<Info> infos = [];

    /// <summary>
    /// Its members are fixed once constructed, so changing an entry means replacing it in the list.
    /// </summary>
    public sealed record Info(bool seqAlpha, SceneObject obj, string image, string pname);
}

public sealed class AutomaticAlignmentFilter : Component
{
    public SceneObject? viewport, originTrans, contentTrans;
}

public sealed class Firefly : Component;

public sealed class EmojiInputField : TextInput;
