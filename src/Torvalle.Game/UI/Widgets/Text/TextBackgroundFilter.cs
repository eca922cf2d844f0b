/*
 * Measures the target label again in each late frame and resizes its own object along the chosen
 * axis, keeping the other.
 */
namespace Torvalle.Game;

/// <summary>Sizes its object, along one axis, to the text in front of it.</summary>
public sealed class TextBackgroundFilter : Component
{
    public Label target = null!;
    public float margin, limitValue;
    public bool vertical, limit;

    private SceneObject bgTrans = null!;

    protected override void OnCreate() => bgTrans = SceneObject;

    protected override void OnLateFrame()
    {
        // The margin counts at both ends: 100 with margin 10 gives 120, or 110 under a limitValue
        // of 110.
        var length = (vertical ? target.PreferredHeight : target.PreferredWidth) + 2 * margin;
        if (limit)
            length = Math.Min(length, limitValue);

        var size = vertical ? bgTrans.Size with { Y = length } : bgTrans.Size with { X = length };
        if (size != bgTrans.Size)
            bgTrans.Size = size;
    }
}
