/*
 * Checks the shipped clips twice over: as samples read from their wav files, and as waves rendered
 * by the mixer. AllClips finds them by reflection on AudioControl, so a clip property added there
 * comes under these checks without a change here. SamplesOf reads a file, and Hear plays a clip on
 * the rig and records it.
 */
using System.Runtime.InteropServices;

namespace Quillmere.Tests.Audio;

/// <summary>The shipped clips themselves.</summary>
public sealed class ClipTests : IDisposable
{
    /// <summary>
    /// Samples are taken to begin right after these bytes; a wav with further chunks before its
    /// data would have them read as sound.
    /// </summary>
    private const int WavHeaderBytes = 44;

    private static readonly string Folder = Path.Combine(AssetFolder.Resources, "Audio");
    private static readonly string[] Loops = ["Music_Main1", "Music_Main2", "SF_WordSearchBg"];

    private readonly AudioRig _rig = new();

    /// <summary>
    /// With the music off, Hear records an effect and nothing else.
    /// </summary>
    public ClipTests() => AudioControl.isMusicOpen = false;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void EveryClipHasItsFileAndEveryFileItsClip()
    {
        var files = Directory.GetFiles(Folder).Select(Path.GetFileNameWithoutExtension);
        Assert.Equal(files.Order(), AllClips().Select(clip => clip.Name).Order());
    }

    [Fact]
    public void EveryClipLeavesHeadroomAndStartsAndEndsAtRest() => Assert.All(AllClips(), clip =>
    {
        var samples = SamplesOf(clip);
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.85);
        Assert.InRange(samples[0], -0.005, 0.005);
        Assert.InRange(samples[^1], -0.005, 0.005);
    });

    [Fact]
    public void EveryEffectIsHeardThroughTheMixerAndIsUnlikeTheOthers()
    {
        // The list is built once, since a lazy query would play the clips again each time it is
        // read.
        var heard = AllClips().Where(clip => !Loops.Contains(clip.Name)).Select(clip => (clip.Name, Wave: Hear(clip))).ToList();

        Assert.All(heard, clip => Assert.True(clip.Wave.Max(Math.Abs) > 0.05));
        // Each clip is compared only with those before it, so a pair is tried once: four clips
        // make six comparisons.
        var twins = heard.SelectMany((clip, index) => heard.Take(index)
            .Where(other => Likeness(clip.Wave, other.Wave) > 0.9)
            .Select(other => $"{clip.Name} and {other.Name}"));
        Assert.Empty(twins);
    }

    [Fact]
    public void EachLetterSoundsHigherThanTheLast()
    {
        // Counts the upward zero crossings in the first tenth of a second, one for each cycle of a
        // plain tone: 44 of them would mean 440 Hz.
        var crossings = AudioControl.GetInstance().SF_SpellList
            .Select(clip => Hear(clip!)[..(Mixer.SampleRate / 10)])
            .Select(wave => wave.Zip(wave.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0))
            .ToList();
        // Equal only if the counts rise strictly: 40, 40, 45 would shrink to 40, 45 and fail.
        Assert.Equal(crossings.Distinct().Order(), crossings);
    }

    [Fact]
    public void LoopsAreLongAndJoinWithoutAClickOrAGap()
    {
        const int Near = 1000;
        var loops = AllClips().Where(clip => Loops.Contains(clip.Name)).ToList();
        Assert.Equal(Loops.Length, loops.DistinctBy(clip => clip.Seconds).Count());
        Assert.All(loops, clip =>
        {
            var samples = SamplesOf(clip);
            // The end followed by the start, as heard when the loop repeats: index 999 is the last
            // sample before the seam and 1000 the first after it.
            float[] join = [.. samples[^Near..], .. samples[..Near]];
            // How sharply the wave turns at a sample: 0.1, 0.2, 0.3 gives 0, while 0, 0.5, 0 gives
            // 1.
            float Bend(int at) => Math.Abs(join[at - 1] - 2 * join[at] + join[at + 1]);

            Assert.True(clip.Seconds >= 40);
            Assert.True(join[..Near].Max() > 0.002, "The music dies away before it starts again.");
            // The range runs from 1 to 998, whose bends use no sample past the seam. The two that
            // straddle it may be at most twice as sharp as the sharpest of those.
            Assert.True(Math.Max(Bend(Near - 1), Bend(Near)) <= 2 * Enumerable.Range(1, Near - 2).Max(Bend), "The join clicks.");
        });
    }

    /// <summary>
    /// A property that holds null fails in IsType instead of being passed over.
    /// </summary>
    private static List<Sound> AllClips() =>
    [
        .. typeof(AudioControl).GetProperties()
            .Where(property => property.PropertyType == typeof(Sound) || property.PropertyType == typeof(Sound[]))
            .Select(property => property.GetValue(AudioControl.GetInstance()))
            .SelectMany(value => value as Sound[] ?? [Assert.IsType<Sound>(value)]),
    ];

    private static float[] SamplesOf(Sound clip)
    {
        var file = File.ReadAllBytes(Path.Combine(Folder, clip.Name + ".wav"));
        return [.. MemoryMarshal.Cast<byte, short>(file.AsSpan(WavHeaderBytes)).ToArray().Select(sample => sample / 32768f)];
    }

    /// <summary>1 for the same wave at any volume, 0 for unrelated ones.</summary>
    private static double Likeness(float[] a, float[] b) => Math.Abs(Dot(a, b)) / Math.Sqrt(Dot(a, a) * Dot(b, b));

    private static double Dot(float[] a, float[] b) => a.Zip(b, (x, y) => x * y).Sum();

    private float[] Hear(Sound clip)
    {
        AudioControl.GetInstance().PlaySoundEff(clip);
        // Listens for the clip's full length, so that it does not run into the next one.
        return _rig.Listen(clip.Seconds);
    }
}
