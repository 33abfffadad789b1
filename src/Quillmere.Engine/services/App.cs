namespace Quillmere.Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string DataPath => Stage.Current.Options.DataDirectory;

    public static ISystemShell Shell => Stage.Current.Options.Shell;

    /// <summary>Asks the host to close the game after this step.</summary>
    public static void Quit() => Stage.Current.QuitRequested = true;
}
