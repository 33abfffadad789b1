using SkiaSharp;

namespace Quillmere.Desktop;

public sealed record GameWindowOptions
{
    /// <summary>The player's own folder for application data.</summary>
    public static string DefaultDataDirectory =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "quillmere");

    public string DataDirectory { get; init; } = DefaultDataDirectory;

    /// <summary>The account server to join. Without one, a server of its own runs inside the process.</summary>
    public Uri? Server { get; init; }

    /// <summary>Off for a window that talks to no server.</summary>
    public bool StartsServer { get; init; } = true;

    public string Title { get; init; } = Game.GameApp.Title;

    /// <summary>Fits the display unless given.</summary>
    public SKSizeI? Size { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Off steps and paints as fast as it can, for measuring.</summary>
    public bool IsPaced { get; init; } = true;

    /// <summary>For measuring: takes over after the first frame, and turns the loop itself until it returns.</summary>
    public Action<GameWindow>? Pilot { get; init; }
}
