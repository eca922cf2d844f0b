namespace Torvalle.Game;

public static partial class Kit
{
    /// <summary>
    /// The big green button into a level. Its label leaves room for a slot, which the spirit that pays lights up.
    /// </summary>
    public static Button PlayButton(string text, out Label label, out SceneObject slot, out SceneObject spirit) =>
        Plate(Tone.Green, 460, 128,
            Text(text, Tone.Green.Lettering(56), 330).At(-40, 0).As(out label),
            Ui.Group(
                Icon("spirit", 70).Tinted(Tone.Green.Shade).Faded(0.6f),
                Icon("spirit", 70).Add(Ui.Particles(Effects.Sparkles, autoPlay: true)).AsObject(out spirit))
                .At(170, 0).As(out slot));
}
