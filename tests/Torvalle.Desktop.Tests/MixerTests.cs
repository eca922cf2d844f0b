/*
 * Mixes real clips and compares the output with sums worked out from their decoded samples. Each
 * test waits for the clips to open before it pulls samples, because the expected sound starts at
 * the very first one.
 */
namespace Torvalle.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Mixer mixer = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("click")]
    [InlineData("m_closing")]
    public async Task A_looping_clip_starts_again_with_no_gap(string name)
    {
        var (clip, samples) = Load(name);
        mixer.Play(clip, 1, loop: true);
        await mixer.Opened;

        AssertSounds([.. samples, .. samples[..5000]], Mix(samples.Length + 5000));
    }

    [Fact]
    public async Task Voices_add_up_at_their_volumes_until_they_end_or_are_stopped()
    {
        var ((click, clickSamples), (music, musicSamples)) = (Load("click"), Load("m_closing"));
        mixer.Play(click, 0.5f, loop: false);
        var voice = mixer.Play(music, 1, loop: true);
        voice.SetVolume(0.25f);
        await mixer.Opened;

        // Twice the click's length takes the mix past its end, where the missing samples count as
        // zero and only the music remains.
        var length = clickSamples.Length * 2;
        var sum = musicSamples[..length].Select((sample, i) => sample / 4 + clickSamples.ElementAtOrDefault(i) / 2);
        AssertSounds([.. sum], Mix(length));

        voice.Stop();
        AssertSounds(new float[length], Mix(length));
    }

    private static (AudioClip, float[]) Load(string name)
    {
        var clip = AudioClip.Load($"Audio/{name}")!;
        using var reader = clip.OpenReader();
        var samples = new float[reader.TotalSamples * reader.Channels];
        // Keeps only the samples that were really decoded.
        return (clip, samples[..reader.ReadSamples(samples)]);
    }

    private static void AssertSounds(float[] expected, float[] actual) =>
        Assert.InRange(expected.Zip(actual, (a, b) => Math.Abs(a - b)).Max(), 0, 0.0001f);

    private float[] Mix(int count)
    {
        var output = new float[count];
        // Starting from ones shows that the mixer overwrites the buffer, even when nothing plays;
        // adding to it would fail the silence check.
        Array.Fill(output, 1);
        mixer.Fill(output);
        return output;
    }
}
