/*
 * Pops up a word of praise and speaks it if voices are on. The index given to ShowEncourage picks
 * the word, its voice clip, its colours and the size of its sparkle burst. Each call creates a
 * fresh object that is destroyed after its clip, so quick calls may overlap.
 */
namespace Torvalle.Game;

/// <summary>The word of praise, shown and spoken, that grows warmer with the streak.</summary>
public sealed class EncourageDisplayView : Component
{
    /// <summary>
    /// The order is the rank. Each name is also part of a voice clip's name and of a text key, so
    /// renaming one means renaming those too.
    /// </summary>
    public static readonly IReadOnlyList<string> AUDIO_NAMES =
        ["good", "great", "brilliant", "wonderful", "amazing", "excellent", "fantastic", "incredible"];

    /// <summary>
    /// Matched to AUDIO_NAMES by position, so it needs a tone for each name.
    /// </summary>
    private static readonly Tone[] tones =
        [Tone.Green, Tone.Sky, Tone.Teal, Tone.Orange, Tone.Red, Tone.Sky, Tone.Orange, Tone.Red];

    private readonly Template[] encourageGos = [.. AUDIO_NAMES.Select((name, rank) => new Template(() => Word(name, rank)))];

    /// <summary>Starts with no word showing.</summary>
    public void Init() => GameUtils.DestroyChildren(this);

    /// <summary>Any index past the last word shows that word.</summary>
    public void ShowEncourage(int index)
    {
        // With eight words, 19 becomes 7 and -1 becomes 0.
        index = Math.Clamp(index, 0, encourageGos.Length - 1);
        var settings = GameSettings.Instance;
        if (settings.VoiceEnabled)
            AudioManager.Instance.PlayVoice((settings.IsMaleVoice ? "e_m_" : "e_f_") + AUDIO_NAMES[index]);
        var word = encourageGos[index].Instantiate(SceneObject);
        this.Delay(word.PlayClip() + 0.1f, word.Destroy);
    }

    private static SceneObject Word(string name, int rank)
    {
        // The text is drawn twice: a copy with a darker outline lies 5 units off behind the first
        // and gives the word depth.
        var style = TextStyles.Plain(54, Color.White) with { Outline = (tones[rank].Bottom, 8), Weight = 0.045f };
        var sparkles = Ui.Particles(Effects.Sparkles with { Burst = 8 + 2 * rank, Speed = (120, 260) }).Sized(240, 30);
        var text = $"TID_UI_ENCOURAGE_{name.ToUpperInvariant()}";
        var word = Ui.Group(Kit.Text(text, style with { Outline = (tones[rank].Shade, 8) }).At(0, -5), Kit.Text(text, style));
        return Ui.Group(sparkles, word).WithClips(new Clip("anim_Encourage").Cue(0.08f, sparkles.Play)
            .Scale(word, (0, 0.3f), (0.28f, 1, Ease.BackOut))
            .SlideY(word, (0.8f, 0), (1.1f, 26, Ease.QuadIn))
            .Fade(word, (0, 0), (0.08f, 1), (0.85f, 1), (1.1f, 0)));
    }
}
