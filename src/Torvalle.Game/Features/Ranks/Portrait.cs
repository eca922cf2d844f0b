using System.Globalization;

namespace Torvalle.Game;

/// <summary>A player's picture on a leaderboard. Until there is one, it shows their initial.</summary>
public sealed class Portrait : Component
{
    private const float Side = 64;

    private static readonly Tone[] tones = [Tone.Teal, Tone.Orange, Tone.Sky, Tone.Red, Tone.Green];

    private Box disc = null!;
    private Label initial = null!;
    private int sitting;

    public Image Picture { get; private set; } = null!;

    /// <summary>Returns what takes this player's pictures, and ignores them once the portrait shows someone else.</summary>
    public Action<Sprite?> Show(int userId, string name)
    {
        disc.Style = tones[(uint)userId % tones.Length].Flat(BoxStyles.Round);
        initial.Text = StringInfo.GetNextTextElement(name.TrimStart()).ToUpperInvariant();
        SetPicture(null);

        var mine = ++sitting;
        return sprite =>
        {
            if (this.IsAlive() && sitting == mine)
                SetPicture(sprite);
        };
    }

    protected override void OnCreate()
    {
        Picture = Ui.Image().Sized(Side);
        Picture.CornerRadius = Side / 2;
        initial = Kit.Text("", TextStyles.Plain(34, Color.White), Side);
        this.Sized(Side).Add(Ui.Box(BoxStyles.Track).Fill().Add(initial).As(out disc), Picture);
    }

    private void SetPicture(Sprite? sprite)
    {
        Picture.Sprite = sprite;
        disc.SetActive(sprite is null);
    }
}
