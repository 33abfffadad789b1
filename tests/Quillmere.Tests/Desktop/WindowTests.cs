/*
 * Sends real clicks and keys to a window in a second process and reads back what arrived.
 * PlayTheWindow runs in both processes: in the second it shows a Recorder, which appends what it
 * notices to a file in the data folder, and in the test process it drives the pointer and waits
 * for lines in that file. Both tests share these steps and differ in the renderer they ask for.
 */
using Quillmere.Desktop;

namespace Quillmere.Tests.Desktop;

public sealed class WindowTests
{
    [Fact]
    public void EveryClickAndKeyArrivesOnGl() => PlayTheWindow(renderer: "");

    [Fact]
    public void EveryClickAndKeyArrivesOnTheCpu() => PlayTheWindow(renderer: "cpu");

    /// <summary>
    /// The test's name is taken from the caller and handed on, as the second process has to enter
    /// the same test.
    /// </summary>
    private static void PlayTheWindow(string renderer, [System.Runtime.CompilerServices.CallerMemberName] string test = "")
    {
        if (SecondProcess.Folder is { } folder)
        {
            var options = new GameWindowOptions { DataDirectory = folder, StartsServer = false, Size = new(540, 960) };
            Assert.Equal(0, GameWindow.Run(options, _ => Template.Of<Recorder>(Recorder.Build).Instantiate()));
            return;
        }

        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        var start = SecondProcess.For(data.Root, test);
        start.Environment["QUILLMERE_RENDERER"] = renderer;
        var program = display.Start(start);
        var window = display.WaitForWindow();
        Expect(renderer == "cpu" ? "CPU" : "OpenGL");

        // Pixel 420 180 lies 150 right of and 300 above the window's centre; at 4/3 canvas units a
        // pixel that is (200, 400), where the button is. The right click must not add to the
        // twenty.
        display.Xdotool($"mousemove --window {window} 420 180 click --repeat 20 --delay 1 1 click 3 key Escape");
        Expect("back");
        Assert.Equal(20, Seen().Count(line => line == "click"));

        // A wide window shows the canvas at half size between margins of 220 pixels.
        display.Xdotool($"windowsize --sync {window} 800 640");
        Expect("800 x 640");
        // Pixel 500 120 is 100 right of and 200 above the centre, which doubles to (200, 400)
        // again. 400 320 is the centre, where the field takes the focus, so the total grows by one
        // click.
        display.Xdotool($"mousemove --window {window} 500 120 click 1 mousemove --window {window} 400 320 click 1");
        Expect("typing");
        display.Xdotool($"windowfocus --sync {window} type merex");
        display.Xdotool("key BackSpace Return");
        Expect("mere");
        Assert.Equal(21, Seen().Count(line => line == "click"));

        // Depth 0 leaves the root window alone; giving it the focus takes the focus from the game.
        var desktop = display.Xdotool("search --maxdepth 0 --name ^");
        display.Xdotool($"windowfocus {desktop}");
        Expect("paused");
        display.Xdotool($"windowfocus {window}");
        Expect("running");

        VirtualDisplay.Signal(program, "TERM");
        // Ending on TERM has to pause the game once more, after the line that said running.
        Assert.Equal("paused", Seen()[^1]);
        Assert.Contains("paused", File.ReadAllText(data[PreferenceFile.Name]));

        string[] Seen() => File.Exists(data[Recorder.FileName]) ? File.ReadAllLines(data[Recorder.FileName]) : [];

        void Expect(string line) => Eventually.True(() => Seen().Contains(line), $"the window reports \"{line}\"");
    }

    /// <summary>A button and a text field that write what happens to them into a file.</summary>
    private sealed class Recorder : Behaviour
    {
        public const string FileName = "seen.txt";

        private readonly TextField _field = new(new Label(), new Label());
        private readonly HashSet<string> _told = [];

        public static Node Build(Recorder recorder)
        {
            recorder._field.Submitted += () => Note(recorder._field.Text);
            return Node.Group(new Button(() => Note("click")).Sized(20).At(200, 400), recorder._field.Sized(300, 60));
        }

        protected override void Update()
        {
            var facts = App.Shell.Describe();
            string[] current = [facts["Renderer"].Split(' ')[0], facts["Window"], _field.IsFocused ? "typing" : "idle"];
            // Add returns false for a fact told before, so a fact is written when it first holds
            // and not in every frame.
            foreach (var fact in current.Where(_told.Add))
            {
                Note(fact);
            }

            if (Input.BackReleased)
            {
                Note("back");
            }
        }

        protected override void OnPause(bool paused)
        {
            Prefs.SetString("state", paused ? "paused" : "running");
            Note(Prefs.GetString("state"));
        }

        private static void Note(string line) => File.AppendAllLines(Path.Combine(App.DataPath, FileName), [line]);
    }
}
