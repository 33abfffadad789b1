namespace Quillmere.Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string DataPath => Stage.Current.Options.DataDirectory;

    public static ISystemShell Shell => Stage.Current.Options.Shell;

    /// <summary>Asks the host to close the game after this step.</summary>
    public static void Quit() => Stage.Current.QuitRequested = true;

    /// <summary>
    /// Quits as a player asks to: while saves fail it tries once more, and if that fails too it leaves the choice to
    /// <see cref="AsksBeforeLosingPlay"/>.
    /// </summary>
    public static void QuitAsked() => Stage.Current.AskToQuit();

    /// <summary>
    /// Asks the player whether to quit although what was played since the last save would be lost; false when it cannot ask,
    /// and the game quits.
    /// </summary>
    public static Func<bool>? AsksBeforeLosingPlay
    {
        get => Stage.Current.AsksBeforeLosingPlay;
        set => Stage.Current.AsksBeforeLosingPlay = value;
    }
}
