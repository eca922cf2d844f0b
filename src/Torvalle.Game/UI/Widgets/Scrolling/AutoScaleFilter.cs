namespace Torvalle.Game;

/// <summary>Makes an item of a horizontal picker grow as it nears the middle.</summary>
public sealed class AutoScaleFilter : Component
{
    public const float LIMIT_DIS_2_CENTER = 300, LIMIT_SCALE_MIN = 0.8f, LIMIT_SCALE_MAX = 1.1f;

    public SceneObject originTrans = null!, scaleTrans = null!;

    protected override void OnLateFrame()
    {
        var distance = Math.Abs(originTrans.ToLocal(scaleTrans.WorldPosition).X);
        scaleTrans.Scale = float.Lerp(LIMIT_SCALE_MAX, LIMIT_SCALE_MIN, Math.Min(1, distance / LIMIT_DIS_2_CENTER));
    }
}
