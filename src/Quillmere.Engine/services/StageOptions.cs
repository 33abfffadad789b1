namespace Quillmere.Engine;

/// <summary>Everything that a stage gets from outside. With the input, these decide a run.</summary>
public sealed record StageOptions
{
    public required string DataDirectory { get; init; }

    public required TimeProvider Clock { get; init; }

    public int Seed { get; init; }

    public IHttpTransport Transport { get; init; } = new NetworkTransport();

    public ISystemShell Shell { get; init; } = new HeadlessShell();

    /// <summary>Settings that win over the file and the environment.</summary>
    public IReadOnlyDictionary<string, string> SettingOverrides { get; init; } = new Dictionary<string, string>();
}
