/*
 * Offers the simulator as the simulate-draws command; the window's content is built only once the
 * command's action runs.
 */
using System.CommandLine;

namespace Quillmere.Tools;

public sealed class SimulatorTool : ITool
{
    public Command Create()
    {
        var command = new Command("simulate-draws", "Check a set of draw weights by drawing from it many times, in a window.");
        command.SetAction(_ => ToolHost.OpenWindow("Quillmere draw simulator", () => ProbabilityLayout.Build().SetParent(null)));
        return command;
    }
}
