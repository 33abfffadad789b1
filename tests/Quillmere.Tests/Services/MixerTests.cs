/*
 * Checks voices by the samples the stage's mixer renders and by how stage time ends them. Level
 * builds a WAV file of one constant value in memory, so that a gap, click or wrong volume stands
 * out in the output, and Render pulls interleaved stereo from the BareStage on which the voices
 * play.
 */
namespace Quillmere.Tests.Services;

public sealed class MixerTests : IDisposable
{
    private readonly BareStage _bare = new();

    public void Dispose() => _bare.Dispose();

    [Theory]
    [InlineData(44100, 2)]
    [InlineData(22050, 1)]
    [InlineData(48000, 1)]
    public void ASoundLastsAsLongAtAnyRate(int rate, short channels)
    {
        new Voice { Clip = Level(0.5f, seconds: 0.25, rate, channels), Volume = 0.5f }.Play();

        // Dropping the silence leaves the sound itself; two samples make one stereo frame, so half
        // the count over the rate is its length in seconds.
        var heard = Render(seconds: 1).Where(sample => sample != 0).ToList();

        Assert.InRange(heard.Count / 2.0 / Mixer.SampleRate, 0.249, 0.251);
        Assert.All(heard, sample => Assert.Equal(0.25, sample, 0.001));
    }

    [Fact]
    public void PlayingIsJudgedByTheStageWithNoDevice()
    {
        var once = new Voice { Clip = Level(0.1f, seconds: 0.5) };
        var looping = new Voice { Clip = once.Clip, Loop = true };
        once.Play();
        looping.Play();

        _bare.Run(0.4);
        Assert.True(once.IsPlaying);
        // By 3.4 seconds the half-second clip is long over, and the looping one has passed its end
        // several times.
        _bare.Run(3);

        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));
        Assert.All(Render(seconds: 1.2), sample => Assert.Equal(0.1, sample, 0.001));
    }

    [Fact]
    public void ManyLoudVoicesNeitherClipNorClickWhenStopped()
    {
        // Four voices at 0.3 add up to 1.2, beyond full scale, so the peak must be held below 1.
        var voices = Enumerable.Range(0, 4).Select(_ => new Voice { Clip = Level(0.3f, seconds: 1) }).ToList();
        voices.ForEach(voice => voice.Play());
        var loud = Render(seconds: 0.01);
        voices.ForEach(voice => voice.Stop());
        float[] samples = [.. loud, .. Render(seconds: 0.05)];

        Assert.InRange(samples.Max(), 0.9f, 0.999f);
        // Cutting straight to silence would be a jump of about 0.9; a limit of 0.01 demands a
        // fade, which has to reach zero by the last sample.
        Assert.InRange(samples.Zip(samples.Skip(1), (one, next) => Math.Abs(next - one)).Max(), 0, 0.01f);
        Assert.Equal(0, samples[^1]);
    }

    [Fact]
    public void ABrokenFileIsReportedOnceAndIsSilent()
    {
        var voice = new Voice { Clip = Sound.FromWav("broken", "RIFF....WAVEfmt "u8.ToArray()), Loop = true };
        voice.Play();
        voice.Play();

        Assert.False(voice.IsPlaying);
        Assert.Contains("broken", Assert.Single(_bare.TakeFailures()));
    }

    private static Sound Level(float level, double seconds, int rate = Mixer.SampleRate, short channels = 1)
    {
        // The cast comes before the multiplication, so frames stay whole: 0.25 seconds at 44100 in
        // stereo are 11025 frames and 22050 samples.
        var samples = (int)(seconds * rate) * channels;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF\0\0\0\0WAVEfmt \x10\0\0\0\x01\0"u8);
        writer.Write(channels);
        writer.Write(rate);
        writer.Write("\0\0\0\0\0\0\x10\0data"u8);
        writer.Write(samples * sizeof(short));
        for (var index = 0; index < samples; index++)
        {
            writer.Write((short)(level * short.MaxValue));
        }

        return Sound.FromWav("level", file.ToArray());
    }

    private float[] Render(double seconds)
    {
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * 2];
        _bare.Stage.Audio.Render(stereo);
        return stereo;
    }
}
