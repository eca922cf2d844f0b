/*
 * Checks effects, voices and background music against the switches in GameSettings. Settings and
 * audio are both initialised before each test, on a fresh stage whose Sound records what was
 * played and stopped.
 */
namespace Torvalle.Game.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly Stage stage = new();
    /// <summary>
    /// Field initialisers run in order, so the stage exists before the two singletons are asked
    /// for.
    /// </summary>
    private readonly GameSettings settings = GameSettings.Instance;
    private readonly AudioManager audio = AudioManager.Instance;

    public AudioTests()
    {
        settings.Init();
        audio.Init();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Effects_and_voices_follow_their_own_stored_switches()
    {
        Assert.Equal((true, false), (audio.PlaySound("click"), audio.PlayVoice("e_m_good")));

        (settings.SoundEnabled, settings.VoiceEnabled) = (false, true);
        Assert.True(stage.Sound.Voices.Single().IsStopped);
        Assert.Equal((false, true), (audio.PlaySound("click"), audio.PlayVoice("e_m_good")));
        // The default of -1 tells a stored 0 from a switch that was never saved.
        Assert.Equal((0, 1), (Prefs.GetInt("settings.sound", -1), Prefs.GetInt("settings.voiceEnabled")));
    }

    [Fact]
    public void The_rotation_waits_for_the_switch_cycles_and_resumes_on_the_same_track()
    {
        settings.MusicEnabled = false;
        audio.InitBGMQueue(["open", "close"]);
        stage.Wait(1);
        Assert.Empty(stage.Sound.Played);

        settings.MusicEnabled = true;
        // The third voice is "open" again, the list having come round. Switching off and on must
        // then replay "open", not go on to "close".
        stage.WaitUntil(() => stage.Sound.Voices.Count == 3);
        settings.MusicEnabled = false;
        Assert.True(stage.Sound.Voices[^1].IsStopped);
        settings.MusicEnabled = true;
        Assert.Equal(["open", "close", "open", "open"], stage.Sound.Played);
    }

    [Fact]
    public void A_track_that_is_set_restarts_only_by_force() =>
        Assert.Equal(
            (true, false, true), (audio.PlayBGM("m_main"), audio.PlayBGM("m_main"), audio.PlayBGM("m_main", force: true)));
}
