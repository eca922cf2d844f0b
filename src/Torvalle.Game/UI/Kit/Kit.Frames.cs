namespace Torvalle.Game;

public static partial class Kit
{
    /// <summary>The width that a popup has for its content.</summary>
    public const float ContentWidth = 520;

    /// <summary>The height at the top of a screen that the awning and the top bar take.</summary>
    public const float TopBarHeight = 150;

    private const float PopupWidth = 620;

    /// <summary>A titled panel that stacks its content and is as tall as that. Its dialog springs open and shut.</summary>
    public static PopupFrame Popup(string title, params IEnumerable<ISceneElement> content)
    {
        var layout = new LayoutGroup(1, new Vector2(26)) { Width = PopupWidth, PaddingTop = 84, PaddingBottom = 52 };
        var panel = Ui.Box(BoxStyles.Panel).Blocking().Add(content).Add(Ribbon(title, 400, out var label)).With(layout);
        return panel.SceneObject.Attach(new PopupFrame(label));
    }

    /// <summary>A popup with a close button on its corner.</summary>
    public static PopupFrame Popup(string title, out Button closeButton, params IEnumerable<ISceneElement> content) =>
        Popup(title, content).Add(CloseButton().As(out closeButton));

    /// <summary>For the top right corner of a panel.</summary>
    public static Button CloseButton() => RoundButton("close", 72, Tone.Orange).At(Anchor.TopRight, -12, -12).Floating();

    /// <summary>For the top left corner of a panel, across from its close button.</summary>
    public static Button HelpButton() => RoundButton("help", 72).At(Anchor.TopLeft, 12, -12).Floating();

    /// <summary>A red title banner, for the top edge of a panel.</summary>
    public static SceneObject Ribbon(string title, float width, out Label label) => Ui.Group(
        Ui.Image("scenery/ribbon-tail").At(Anchor.Left, -7, -16),
        Ui.Image("scenery/ribbon-tail").Mirrored().At(Anchor.Right, 7, -16),
        Ui.Box(Tone.Red.Flat(16)).Fill(),
        Text(title, Tone.Red.Lettering(44), width - 40).As(out label))
        .Sized(width, 84).At(Anchor.Top, 0, -5).Floating().Blocking();

    /// <summary>The café behind a full screen: wall, awning, and a counter that high.</summary>
    public static SceneObject Backdrop(float counterHeight = 280, float awningLift = 0) => Ui.Layer(
        Ui.Stretched("scenery/wall").Fill(),
        Ui.Stretched("scenery/counter").Sized(Screen.DesignSize.X, Math.Max(counterHeight, 440))
            .Pivoted(Anchor.Top).At(Anchor.Bottom, 0, counterHeight),
        Ui.Image("scenery/awning").Dock(Anchor.Top, 0, awningLift)).Blocking();

    /// <summary>
    /// A titled panel that fills a screen below its top bar and grows with the window. Its content is placed by anchors;
    /// the ribbon covers the top 50 units.
    /// </summary>
    public static Box Sheet(string title, params IEnumerable<ISceneElement> content) =>
        Ui.Box(BoxStyles.Panel).FillX(24, 24).FillY(bottom: 34, top: TopBarHeight + 36)
            .Add(content).Add(Ribbon(title, 400, out _));

    /// <summary>A vertical scroll view with a thumb, for which it needs 20 units on either side of the content.</summary>
    /// <param name="ground">The colour behind it, if not a panel's.</param>
    public static ScrollView Scroll(ISceneElement content, Color? ground = null) => Dressed(Ui.Scroll(content), ground);

    /// <summary>Fills a sheet. Pulled past its top it shows bunting, and past its bottom the sleeping puppy.</summary>
    public static ScrollView OrnamentedScroll(ISceneElement content)
    {
        var top = Ui.Image("scenery/bunting").Sized(600, 100).SceneObject;
        var bottom = Ui.Image("pet/asleep").Sized(180).SceneObject;
        return Dressed(Ui.Group(top, bottom)
            .With(new OrnamentalScrollViewData { topOrnamentTrans = top, bottomOrnamentTrans = bottom })
            .Attach(new OrnamentalScrollView { Content = content.SceneObject }))
            .FillX(16, 16).FillY(bottom: 20, top: 56);
    }

    /// <summary>A sunken field, such as a list row.</summary>
    public static Box Card(float width, float height, params IEnumerable<ISceneElement> content) =>
        Ui.Box(BoxStyles.Card).Sized(width, height).Add(content);

    private static ScrollView Dressed(ScrollView view, Color? ground = null) =>
        view.Add(new ScrollFades(view, ground ?? Palette.Cream).Spawn(), new ScrollThumb(view).Spawn());
}
