/*
 * Plays a level in a real window, kills the process and checks what a fresh game finds in the same
 * data folder. A test method runs in two processes: the test process seeds the save, drives the
 * window with xdotool and asserts at the end, while the second process enters the same method and
 * stays in PlaysInTheWindow. The two talk through files in the shared folder: a Behaviour writes
 * pixels and progress, and the test waits for those files before it goes on.
 */
using System.Globalization;
using Quillmere.Desktop;

namespace Quillmere.Tests.Desktop;

public sealed class KilledGameTests
{
    private const int WindowWidth = 540;
    private const int WindowHeight = 960;
    private const int Level = 2;
    private const long Coins = 1200;
    private const int QuestLevel = 5;

    [Fact]
    public void AGameKilledAfterAWordAndABulbShowsBothWhenItStartsAgain()
    {
        // True means that this is the second process and its window has closed, so the steps
        // below, which belong to the test process, must not run there.
        if (PlaysInTheWindow<Reporter>())
        {
            return;
        }

        using var data = new TemporaryFolder();
        // Starting and disposing a game at once leaves a save with the level and coins for the
        // window to load.
        using (Harness.Start(player => player.AtLevel(Level).WithCoins(Coins), dataFolder: data.Root))
        {
        }

        string word;
        long paid;
        using (var display = new VirtualDisplay())
        {
            var program = display.Start(SecondProcess.For(data.Root));
            var window = display.WaitForWindow();
            display.Xdotool($"windowsize {window} {WindowWidth} {WindowHeight}");
            var tiles = Report("word");
            word = tiles[0];
            foreach (var (index, pixel) in tiles.Skip(1).Index())
            {
                // The button goes down on the first tile and stays down; waiting for the letter
                // count after a move keeps the pointer from running ahead of the game.
                display.Xdotool($"mousemove --window {window} {pixel}" + (index == 0 ? " mousedown 1" : ""));
                Report($"letter {index + 1}");
            }

            display.Xdotool("mouseup 1");
            // Report runs while the argument is being built, so the click is sent after the word
            // has counted and the pixel is known.
            display.Xdotool($"mousemove --window {window} {Report("found")[0]} click 1");
            paid = long.Parse(Report("paid")[0], CultureInfo.InvariantCulture);

            // Within a second of play the store has reached the disk.
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            VirtualDisplay.Signal(program, "KILL");
        }

        using var game = Harness.Start(dataFolder: data.Root);
        Assert.Equal(paid, game.Coins);
        Assert.True(paid < Coins);
        game.OpenLevel(Level);
        Assert.DoesNotContain(word, game.WordsLeft);
        // The letters of the found word and the one that the bulb showed: a word of 3 letters
        // gives 4.
        Assert.Equal(word.Length + 1, game.ShownLetters);

        string[] Report(string name)
        {
            Eventually.True(() => File.Exists(data[name]), $"the game reports \"{name}\"");
            return File.ReadAllLines(data[name]);
        }
    }

    [Fact]
    public void AGameKilledOnItsResultWakesWithTheLevelCounted()
    {
        if (PlaysInTheWindow<Winner>())
        {
            return;
        }

        using var data = new TemporaryFolder();
        using (Harness.Start(player => player.AtLevel(QuestLevel), dataFolder: data.Root))
        {
        }

        using (var display = new VirtualDisplay())
        {
            var program = display.Start(SecondProcess.For(data.Root));
            var window = display.WaitForWindow();
            display.Xdotool($"windowsize {window} {WindowWidth} {WindowHeight}");
            // After the last word no further word file comes, so the wait accepts the result too;
            // the loop then ends without knowing how many words the level has.
            for (var word = 1; !File.Exists(data["result"]); word++)
            {
                Eventually.True(() => File.Exists(data[$"word {word}"]) || File.Exists(data["result"]), $"the game shows word {word}");
                if (File.Exists(data[$"word {word}"]))
                {
                    var tiles = File.ReadAllLines(data[$"word {word}"]);
                    display.Xdotool($"mousemove --window {window} {tiles[0]} mousedown 1");
                    foreach (var pixel in tiles.Skip(1))
                    {
                        display.Xdotool($"mousemove --window {window} {pixel}");
                    }

                    display.Xdotool("mouseup 1");
                }
            }

            // The result has opened: within a second and a half of it the store has reached the disk.
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            VirtualDisplay.Signal(program, "KILL");
        }

        // The quests belong to the day on which the window played.
        using var today = new World(start: TimeProvider.System.GetUtcNow());
        using var game = Harness.Start(world: today, dataFolder: data.Root);
        var quests = game.Player.GetDailyQuestSaveData();
        Assert.Equal((QuestLevel + 1, 1, ""), (game.Player.MaxPlayLevel, quests.PassLevel_num, game.Player.GameSaveDatas));
        game.OpenLevel(QuestLevel + 1);
        Assert.Equal(0, game.ShownLetters);
    }

    /// <summary>In the second process: plays the game in its window, with <typeparamref name="T"/> telling the test what it sees.</summary>
    private static bool PlaysInTheWindow<T>()
        where T : Behaviour, new()
    {
        if (SecondProcess.Folder is not { } folder)
        {
            return false;
        }

        // The window opens smaller than the size the test asks for, so the Behaviour can tell when
        // the resize has arrived. Its node is kept across scenes because it has to outlive a
        // change of scene.
        Assert.Equal(0, GameWindow.Run(new() { DataDirectory = folder, Size = new(450, 800) }, stage =>
        {
            GameApp.Launch(stage);
            new Node().Having(new T()).Under(Scene.Root).KeepAcrossScenes();
        }));
        return true;
    }

    /// <summary>Opens a level once the window has the test's size, and then watches what it shows.</summary>
    private abstract class InTheWindow(int level) : Behaviour
    {
        private bool _isOpened;

        protected override void Update()
        {
            // As in every other test, the limited offer does not come between.
            PopOfferUIScript.isShow = true;
            if (App.Shell.Describe()["Window"] != $"{WindowWidth} x {WindowHeight}")
            {
                return;
            }

            if (!_isOpened && Scene.Name == WordGlobal.SCENE_MAIN && LevelMapUIScript.Instance is { } map)
            {
                _isOpened = true;
                map.ShowMainUI(level);
            }

            Watch();
        }

        protected abstract void Watch();
    }

    /// <summary>Writes a file for each thing that it comes to, with the pixels to go over next.</summary>
    private sealed class Reporter() : InTheWindow(Level)
    {
        private string _word = "";

        protected override void Watch()
        {
            if (MainUIScript.Instance is not { m_PauseLetterTime: <= 0 } level)
            {
                return;
            }

            // The order of the branches matters: a word under the pointer comes first, and paid is
            // tested before found, because the word is still in currentWordList after the coins
            // are spent and would hide it.
            if (level.CurrentWord != "")
            {
                Write($"letter {level.CurrentWord.Length}", []);
            }
            else if (!IsReady(level))
            {
                return;
            }
            else if (_word == "")
            {
                _word = level.Item.WordList[0].Word;
                Write("word", [_word, .. level.TilesOf(_word).Select(Pixel)]);
            }
            else if (PlayerInfo.Instance.Gold < Coins)
            {
                Write("paid", [PlayerInfo.Instance.Gold.ToString(CultureInfo.InvariantCulture)]);
            }
            else if (level.currentWordList.Contains(_word))
            {
                Write("found", [Pixel(level.m_ObjBtnTipsClick)]);
            }
        }

        public static bool IsReady(MainUIScript level) =>
            level.m_UILetterRoot is { IsActive: true, IsTweening: false } && !level.CellViews.Any(cell => cell.Node.IsTweening);

        public static string Pixel(Node target)
        {
            // Canvas positions count from the centre with y upwards, window pixels from the top
            // left with y downwards. On a canvas 720 wide the factor is 0.75, so (100, -200)
            // becomes pixel 345 630.
            var point = target.CanvasPosition * WindowWidth / Canvas.Width;
            return $"{(int)((WindowWidth / 2f) + point.X)} {(int)((WindowHeight / 2f) - point.Y)}";
        }

        public static void Write(string name, IEnumerable<string> lines)
        {
            var file = Path.Combine(App.DataPath, name);
            if (!File.Exists(file))
            {
                // The move makes the file appear under its name with its content complete, so a
                // reader that waits for the name does not catch it half written. A name that
                // exists is left alone, as Watch may come here again in later frames.
                File.WriteAllLines(file + ".new", lines);
                File.Move(file + ".new", file);
            }
        }
    }

    /// <summary>Opens the level and hands out its words one at a time, with their tiles' pixels; then tells when the result shows.</summary>
    private sealed class Winner() : InTheWindow(QuestLevel)
    {
        /// <summary>
        /// Counts the words handed out. The next one goes out when currentWordList has grown to the
        /// same count, so a word still being swiped is not handed out twice.
        /// </summary>
        private int _words;

        protected override void Watch()
        {
            if (Scene.Find<MainResultScript>() is not null)
            {
                Reporter.Write("result", []);
            }
            else if (MainUIScript.Instance is { m_PauseLetterTime: <= 0, CurrentWord: "" } level && Reporter.IsReady(level)
                && level.Item.WordList.Select(item => item.Word).FirstOrDefault(word => !level.currentWordList.Contains(word)) is { } next
                && level.currentWordList.Count == _words)
            {
                Reporter.Write($"word {++_words}", level.TilesOf(next).Select(Reporter.Pixel));
            }
        }
    }
}
