using System.CommandLine;

namespace Quillmere.Tools;

/// <summary>One command of <c>scripts/tools</c>. Implementing it is all that is needed to be listed.</summary>
public interface ITool
{
    Command Create();

    static IEnumerable<ITool> All() => typeof(ITool).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(ITool)))
        .Select(type => (ITool)Activator.CreateInstance(type)!);
}
