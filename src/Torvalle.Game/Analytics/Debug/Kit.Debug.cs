namespace Torvalle.Game;

public static partial class Kit
{
    /// <summary>Small, close-set lines of chalk.</summary>
    public static Label DebugText(float width) =>
        Text("", TextStyles.Prose with { Size = TextStyles.SmallestSize, Color = Palette.Cream, LineHeight = 1.2f }, width);

    /// <summary>A plain button whose label may take two lines.</summary>
    public static Button DebugButton(Tone tone, float width, float height)
    {
        var style = tone.Lettering(MathF.Floor(height * 0.35f)) with { Wrap = true, LineHeight = 1.1f };
        return Pressable(Ui.Box(tone.Raised(18)).Sized(width, height).Add(Text("", style).Sized(width - 8, height - 8)));
    }
}
