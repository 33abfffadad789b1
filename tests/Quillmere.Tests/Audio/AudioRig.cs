using Microsoft.Extensions.Time.Testing;

namespace Quillmere.Tests.Audio;

/// <summary>A bare stage that knows the game's templates, with an ear on its mixer.</summary>
internal sealed class AudioRig : IDisposable
{
    private const int FramesPerStep = Mixer.SampleRate / GameTime.StepsPerSecond;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("quillmere-audio-");
    private readonly List<string> _failures = [];

    public AudioRig()
    {
        Log.Message += NoteFailure;
        Open();
    }

    public Stage Stage { get; private set; } = null!;

    /// <summary>The names of the sounds that were started, in order.</summary>
    public List<string> Started { get; } = [];

    /// <summary>Lets time pass, and returns the left channel of what the speakers got.</summary>
    public float[] Listen(float seconds)
    {
        var heard = new List<float>();
        var stereo = new float[FramesPerStep * 2];
        for (var step = 0; step < seconds * GameTime.StepsPerSecond; step++)
        {
            Stage.Step();
            Stage.Audio.Render(stereo);
            heard.AddRange(stereo.Where((_, index) => index % 2 == 0));
        }

        return [.. heard];
    }

    public float Peak(float seconds) => Listen(seconds).Max(Math.Abs);

    public void QuitAndStartAgain()
    {
        Stage.Dispose();
        Started.Clear();
        Open();
    }

    public void Dispose()
    {
        Stage.Dispose();
        Log.Message -= NoteFailure;
        _data.Delete(recursive: true);
        Assert.Empty(_failures);
    }

    private void Open()
    {
        Stage = new Stage(new StageOptions { DataDirectory = _data.FullName, Clock = new FakeTimeProvider() });
        Stage.Audio.Started += sound => Started.Add(sound.Name);
        Templates.Register(typeof(AudioControl).Assembly);
    }

    private void NoteFailure(LogEntry entry)
    {
        if (entry.IsFailure)
        {
            _failures.Add(entry.Text);
        }
    }
}
