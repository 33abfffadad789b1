/*
 * Builds a new --data-path option on each call, which falls back to AssetFolder.Root when omitted.
 */
using System.CommandLine;

namespace Quillmere.Tools;

/// <summary>What the level commands share.</summary>
internal static class LevelCommands
{
    public static Option<string> DataPathOption() =>
        new("--data-path") { Description = "The folder that holds _Game.", DefaultValueFactory = _ => AssetFolder.Root };
}
