/*
 * Plays the first level with real mouse moves in a window on a virtual display. The test method
 * runs in two processes: the first moves the mouse, the second runs the game with a Prompter that
 * writes a file for each state reached. The first waits for such a file before its next move, so
 * neither side relies on fixed delays. At the end the save is opened in a Harness to check the
 * progress.
 */
using Quillmere.Desktop;

namespace Quillmere.Tests.Desktop;

public sealed class FirstLevelTests
{
    private const int WindowWidth = 540;
    private const int WindowHeight = 960;

    [Fact]
    public void ANewPlayerSolvesTheFirstLevelWithTheMouse()
    {
        if (SecondProcess.Folder is { } folder)
        {
            // Opens at 450 by 800 on purpose. The other process resizes the window, so the mouse
            // must still hit its targets after a change of size.
            Assert.Equal(0, GameWindow.Run(new() { DataDirectory = folder, Size = new(450, 800) }, stage =>
            {
                GameApp.Launch(stage);
                new Node().Having(new Prompter()).Under(Scene.Root).KeepAcrossScenes();
            }));
            return;
        }

        using var data = new TemporaryFolder();
        // Runs first on the same folder, so the game below continues from the save that the real
        // entry point made.
        StartAndQuitTheProgram(data);

        using var display = new VirtualDisplay();
        var program = display.Start(SecondProcess.For(data.Root));
        var window = display.WaitForWindow();
        display.Xdotool($"windowsize {window} {WindowWidth} {WindowHeight}");
        Drag("word 0");
        Drag("word 1");
        display.Xdotool($"mousemove --window {window} {Prompt("next")[0]} click 1");
        Prompt("level 2");
        // The game has to end before the Harness opens its folder, since a folder in use is
        // refused.
        VirtualDisplay.Signal(program, "TERM");

        using var game = Harness.Start(dataFolder: data.Root);
        Assert.Equal((2, 2, 3L), (game.Player.MaxPlayLevel, game.Player.TutorialStep, game.Player.Score));

        string[] Prompt(string name)
        {
            Eventually.True(() => File.Exists(data[name]), $"the game is at \"{name}\"");
            return File.ReadAllLines(data[name]);
        }

        void Drag(string name)
        {
            // The button goes down on the first letter and stays down. After each move the test
            // waits until the game has taken the letter, such as "word 0 letter 1", because a
            // faster pointer could skip tiles.
            foreach (var (index, pixel) in Prompt(name).Index())
            {
                display.Xdotool($"mousemove --window {window} {pixel}" + (index == 0 ? " mousedown 1" : ""));
                Prompt($"{name} letter {index + 1}");
            }

            // Letting go of the button hands in the word.
            display.Xdotool("mouseup 1");
        }
    }

    /// <summary>The shipped entry point opens its window, keeps its save in the folder given, and ends cleanly.</summary>
    private static void StartAndQuitTheProgram(TemporaryFolder data)
    {
        using var display = new VirtualDisplay();
        var program = display.Start(new("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", data.Root]));
        display.WaitForWindow();
        Eventually.True(() => File.Exists(data[PreferenceFile.Name]), "the new player is saved");
        VirtualDisplay.Signal(program, "TERM");
        Assert.Equal(0, program.ExitCode);
    }

    /// <summary>The player's eyes: a file for each thing that the game has come to, with the pixels to go over next.</summary>
    private sealed class Prompter : Behaviour
    {
        private bool _isResized;

        protected override void Update()
        {
            // Stays true once the size has been seen. Positions written before the resize would be
            // wrong for the new window.
            _isResized = _isResized || App.Shell.Describe()["Window"] == $"{WindowWidth} x {WindowHeight}";
            if (!_isResized || MainUIScript.Instance is not { m_PauseLetterTime: <= 0 } level)
            {
                return;
            }

            var step = PlayerInfo.Instance.TutorialStep;
            // A word in progress comes first, because the tutorial is still up during a drag and
            // its branch would otherwise hide the letters taken.
            if (level.CurrentWord != "")
            {
                Write($"word {step} letter {level.CurrentWord.Length}", []);
            }
            else if (Scene.Find<MainResultScript>()?.BtnNext_go is { IsActive: true, IsTweening: false } next)
            {
                // Waits for the button to stop moving, since a position taken during its animation
                // would miss.
                Write("next", [next]);
            }
            else if (level.m_ObjTutorial.IsActive && !level.m_UILetterRoot.IsTweening)
            {
                // TutorialStep doubles as the index into the word list: step 0 asks for the first
                // word and step 1 for the second.
                Write($"word {step}", level.TilesOf(level.Item.WordList[step].Word));
            }
            else if (level.Item.Level == 2)
            {
                Write("level 2", []);
            }
        }

        private static void Write(string name, List<Node> targets)
        {
            var file = Path.Combine(App.DataPath, name);
            var pixels = targets.Select(target => target.CanvasPosition * WindowWidth / Canvas.Width)
                .Select(point => $"{(int)(WindowWidth / 2f + point.X)} {(int)(WindowHeight / 2f - point.Y)}");
            // Update comes here frame after frame, but a state is written once and its first
            // pixels stand. The move makes the file appear complete.
            if (!File.Exists(file))
            {
                File.WriteAllLines(file + ".new", pixels);
                File.Move(file + ".new", file);
            }
        }
    }
}
