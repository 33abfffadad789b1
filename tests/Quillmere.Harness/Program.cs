/*
 * Chooses between two ways of running: one probe, when the arguments are exactly the probe word, a
 * probe's name and a data folder, or else the full command line with the gallery, soak and bench
 * commands. Either way the result becomes the exit code of the process.
 */
using System.CommandLine;
using Quillmere.Testing;

// Before anything else is loaded, as a probe's start-up is among the figures.
if (args is [BenchCommand.ProbeWord, var probe, var dataFolder])
{
    return BenchCommand.RunProbe(probe, dataFolder);
}

var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
var only = new Option<string>("--only") { Description = "Only the tours whose name holds this text.", DefaultValueFactory = _ => "" };
var gallery = new Command("gallery", "One PNG for each screen.") { folder, only };
gallery.SetAction(arguments =>
{
    var pictures = new Gallery(arguments.GetRequiredValue(folder));
    var wanted = arguments.GetRequiredValue(only);
    foreach (var tour in Gallery.Tours.Keys.Where(name => name.Contains(wanted, StringComparison.OrdinalIgnoreCase)))
    {
        pictures.Take(tour);
    }

    pictures.Faults.ForEach(Console.Error.WriteLine);
    Console.WriteLine($"{pictures.Pictures} pictures, {pictures.Faults.Count} faults");
    // A single fault makes the command fail, though it is reported only after the last tour.
    return pictures.Faults.Count == 0 ? 0 : 1;
});

return new RootCommand("Quillmere, played by a robot.") { gallery, SoakCommand.Create(), BenchCommand.Create() }.Parse(args).Invoke();
