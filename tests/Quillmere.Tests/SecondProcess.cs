using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quillmere.Tests;

/// <summary>Lets a test run itself again in another process, where it plays the program under test.</summary>
public static class SecondProcess
{
    private const string FolderVariable = "QUILLMERE_TEST_FOLDER";

    /// <summary>The folder that the two processes share; null in the first process.</summary>
    public static string? Folder => Environment.GetEnvironmentVariable(FolderVariable);

    public static ProcessStartInfo For(string folder, [CallerMemberName] string test = "") =>
        new("dotnet", [typeof(SecondProcess).Assembly.Location, "-method", $"*.{test}"])
        {
            RedirectStandardOutput = true,
            Environment = { [FolderVariable] = folder },
        };
}
