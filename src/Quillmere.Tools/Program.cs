/*
 * Gathers the tools' commands, sorted by name, and exits with the invoked one's code.
 */
using System.CommandLine;
using Quillmere.Tools;

var root = new RootCommand("Quillmere's authoring tools.");
foreach (var command in ITool.All().Select(tool => tool.Create()).OrderBy(command => command.Name))
{
    root.Add(command);
}

return root.Parse(args).Invoke();
