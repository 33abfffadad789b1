/*
 * Checks the exit status when a player leaves although saving fails. The test method runs in two
 * processes: the first takes the save folder away and clicks the mouse, the second runs the game
 * with a Quitter in it. They talk through files in the shared folder: "leave" holds the pixel to
 * click, and "status" holds what GameWindow.Run returned.
 */
using System.Globalization;
using Quillmere.Desktop;

namespace Quillmere.Tests.Desktop;

public sealed class ExitStatusTests
{
    private const int WindowWidth = 450;
    private const int WindowHeight = 800;

    [Fact]
    public void LeavingAnywayWhileSavesFailEndsTheGameWithOne()
    {
        // Folder is set in the process started below, which takes this branch and plays the game
        // instead of testing it.
        if (SecondProcess.Folder is { } folder)
        {
            var options = new GameWindowOptions { DataDirectory = Path.Combine(folder, "saves"), Size = new(WindowWidth, WindowHeight) };
            var status = GameWindow.Run(options, stage =>
            {
                GameApp.Launch(stage);
                new Node().Having(new Quitter(folder)).Under(Scene.Root).KeepAcrossScenes();
            });
            File.WriteAllText(Path.Combine(folder, "status"), status.ToString(CultureInfo.InvariantCulture));
            return;
        }

        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        display.Start(SecondProcess.For(data.Root));
        var window = display.WaitForWindow();
        Eventually.True(() => File.Exists(data[Path.Combine("saves", PreferenceFile.Name)]), "the game has saved");
        // Waits for a first save before taking the folder, so that the failure hits a running game
        // and not its start.
        LostFolder.Take(data["saves"]);

        Eventually.True(() => File.Exists(data["leave"]), "\"Not Saved\" shows");
        display.Xdotool($"mousemove --window {window} {File.ReadAllText(data["leave"])} click 1");
        Eventually.True(() => File.Exists(data["status"]), "the game has ended");
        LostFolder.GiveBack(data["saves"]);

        Assert.Equal("1", File.ReadAllText(data["status"]));
    }

    /// <summary>Once a save has failed, asks to quit as the window's close button does, and says where "Leave anyway" is.</summary>
    private sealed class Quitter(string folder) : Behaviour
    {
        private bool _hasAsked;
        /// <summary>
        /// Raised for each attempt, so that the stored value differs every time and there is
        /// something new to save.
        /// </summary>
        private int _changes;

        protected override void Update()
        {
            // Does nothing until the windows are ready and the save folder has been taken away.
            if (UIManager.Instance == null || Directory.Exists(App.DataPath))
            {
                return;
            }

            // Forces saves until one has failed, then asks to quit once, then waits for the
            // question to appear.
            if (Prefs.Failure == null)
            {
                Prefs.SetInt("Quitter", ++_changes);
                Prefs.Flush();
            }
            else if (!_hasAsked)
            {
                _hasAsked = true;
                App.QuitAsked();
            }
            else if (Scene.Find<UnsavedQuitUIScript>()?.Node is { } question && question.Find("Panel") is { IsTweening: false }
                && !File.Exists(Path.Combine(folder, "leave")))
            {
                // Canvas positions count from the centre with Y upwards, while pixels count from
                // the top left corner with Y downwards. In this 450 by 800 window, a point scaled
                // to (0, -100) becomes pixel 225 500.
                var point = question.Find("Quit")!.CanvasPosition * WindowWidth / Canvas.Width;
                // Written under another name and then moved, so the waiting process cannot read a
                // half-written file. It goes beside "saves", which is gone by now.
                File.WriteAllText(Path.Combine(folder, "leave.new"), $"{(int)(WindowWidth / 2f + point.X)} {(int)(WindowHeight / 2f - point.Y)}");
                File.Move(Path.Combine(folder, "leave.new"), Path.Combine(folder, "leave"));
            }
        }
    }
}
