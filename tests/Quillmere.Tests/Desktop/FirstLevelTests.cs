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
            Assert.Equal(0, GameWindow.Run(new() { DataDirectory = folder, Size = new(WindowWidth, WindowHeight) }, stage =>
            {
                GameApp.Launch(stage);
                new Node().Having(new Prompter()).Under(Scene.Root).KeepAcrossScenes();
            }));
            return;
        }

        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        var program = display.Start(SecondProcess.For(data.Root));
        var window = display.WaitForWindow();
        Play("word 0");
        Play("word 1");
        Play("next");
        Prompt("level 2");
        VirtualDisplay.Signal(program, "TERM");

        using var game = Harness.Start(dataFolder: data.Root);
        Assert.Equal((2, 2, 3L), (game.Player.MaxPlayLevel, game.Player.TutorialStep, game.Player.Score));

        string[] Prompt(string name)
        {
            Eventually.True(() => File.Exists(data[name]), $"the game is ready for \"{name}\"");
            return File.ReadAllLines(data[name]);
        }

        void Play(string name)
        {
            var moves = Prompt(name).Select(pixel => $"mousemove --window {window} {pixel} sleep 0.05").ToList();
            display.Xdotool($"{moves[0]} mousedown 1 {string.Join(' ', moves)} mouseup 1");
        }
    }

    /// <summary>The player's eyes: whenever the game waits for a move, it writes the pixels to drag over into a file.</summary>
    private sealed class Prompter : Behaviour
    {
        protected override void Update()
        {
            if (MainUIScript.Instance is not { m_PauseLetterTime: <= 0 } level)
            {
                return;
            }

            var step = PlayerInfo.Instance.TutorialStep;
            if (Scene.Find<MainResultScript>()?.BtnNext_go is { IsActive: true, IsTweening: false } next)
            {
                Write("next", [next]);
            }
            else if (level.m_ObjTutorial.IsActive && !level.m_UILetterRoot.IsTweening)
            {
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
            if (!File.Exists(file))
            {
                File.WriteAllLines(file + ".new", pixels);
                File.Move(file + ".new", file);
            }
        }
    }
}
