namespace Torvalle.Game;

/// <summary>The stock animations. Those without a name of their own suit <c>Playing</c>.</summary>
public static class Clips
{
    public static Clip[] Press(ISceneElement face) =>
    [
        new Clip("anim_Button_down")
            .ScaleX(face, (0, 1), (0.06f, 0.95f))
            .ScaleY(face, (0, 1), (0.06f, 0.9f)),
        new Clip("anim_Button_up")
            .ScaleX(face, (0, 0.95f), (0.2f, 1, Ease.BackOut))
            .ScaleY(face, (0, 0.9f), (0.2f, 1, Ease.BackOut)),
    ];

    /// <summary>A popup's open and close clips: the frame springs while the whole dialog fades.</summary>
    public static Clip[] Popup(SceneObject root, ISceneElement frame) =>
    [
        new Clip("anim_Popup_open")
            .Scale(frame, (0, 0.75f), (0.3f, 1, Ease.BackOut))
            .Fade(root, (0, 0), (0.1f, 1)),
        new Clip("anim_Popup_close")
            .Scale(frame, (0, 1), (0.14f, 0.85f, Ease.QuadIn))
            .Fade(root, (0, 1), (0.14f, 0, Ease.QuadIn)),
    ];

    /// <summary>The open and close clips of a full screen that is pushed over another: it slides in from the right.</summary>
    public static Clip[] Page(SceneObject root) =>
    [
        new Clip("anim_Page_open").SlideX(root, (0, Screen.DesignSize.X), (0.28f, 0, Ease.CubicOut)),
        new Clip("anim_Page_close").SlideX(root, (0, 0), (0.2f, Screen.DesignSize.X, Ease.QuadIn)),
    ];

    public static Clip Appear(ISceneElement target, string name = "anim_appear", float delay = 0) =>
        new Clip(name).Scale(target, (delay, 0), (delay + 0.3f, 1, Ease.BackOut));

    public static Clip Disappear(ISceneElement target, string name = "anim_disappear") =>
        new Clip(name).Scale(target, (0, 1), (0.2f, 0, Ease.BackIn));

    /// <summary>Draws the eye with two beats, then rests.</summary>
    public static Clip Pulse(ISceneElement target) => new Clip("anim_pulse")
        .Scale(target, (0, 1), (0.2f, 1.08f), (0.4f, 1), (0.6f, 1.08f), (0.8f, 1)).Lasting(2.6f).Looping();

    public static Clip Wiggle(ISceneElement target) => new Clip("anim_wiggle")
        .Rotate(target, (0, 0), (0.1f, 9), (0.25f, -9), (0.4f, 6), (0.55f, 0)).Lasting(2.4f).Looping();

    public static Clip Bob(ISceneElement target) => new Clip("anim_bob").SlideY(target, (0, 0), (0.9f, 10), (1.8f, 0)).Looping();

    public static Clip Spin(ISceneElement target, float seconds) =>
        new Clip("anim_spin").Rotate(target, (0, 0), (seconds, -360, Ease.Linear)).Looping();
}
