namespace Torvalle.Game;

public static partial class GameUtils
{
    public static T GetOrAddComponent<T>(SceneObject go) where T : Component, new() => go.GetOrAddComponent<T>();

    public static Component GetOrAddComponent(Component com, Type type) =>
        com.SceneObject.Components.FirstOrDefault(type.IsInstanceOfType) ?? com.SceneObject.AddComponent(type);

    public static string GetObjectPath(SceneObject obj) => obj.ToString();

    /// <summary>The children go at the end of the frame.</summary>
    public static void DestroyChildren(ISceneElement trans)
    {
        foreach (var child in trans.SceneObject.Children.Reverse())
            child.Destroy();
    }

    public static SceneObject InstantiateChild(ISceneElement trans, Template target) => target.Instantiate(trans.SceneObject);

    public static void SafeKillTween<T>(ref T? tween, bool complete = false) where T : Tween
    {
        tween?.Kill(complete);
        tween = null;
    }

    /// <summary>Plays a clip of the object, or jumps to the pose in which it would end. Returns how long that takes.</summary>
    public static float PlayAnim(ISceneElement root, string animName, bool reverse = false, bool immediately = false)
    {
        var player = root.GetOrAddComponent<ClipPlayer>();
        player.DefaultClip = player.Find(animName) ?? player.DefaultClip;
        if (!immediately)
            return player.Play(animName, reverse ? -1 : 1);

        player.Sample(animName, reverse ? 0 : 1);
        return 0;
    }

    /// <summary>Plays the first clip whose name ends with the suffix; 0 when there is none.</summary>
    public static float PlayAnimWithSuffix(
        ISceneElement root, string animSuffixName, bool reverse = false, bool immediately = false)
    {
        var clip = root.GetComponent<ClipPlayer>()?.Clips
            .FirstOrDefault(it => it.Name.EndsWith(animSuffixName, StringComparison.Ordinal));
        return clip is null ? 0 : PlayAnim(root, clip.Name, reverse, immediately);
    }

    /// <summary>Shows a piece and plays its appear clip. Returns how long that takes.</summary>
    public static float Reveal(SceneObject piece)
    {
        piece.IsActive = true;
        return PlayAnimWithSuffix(piece, "_appear");
    }
}
