using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmere.Engine;

/// <summary>
/// Marks a static layout method as the template of a resource path. It takes nothing, or the controller to wire,
/// which is created for it and attached to the root that it returns.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks a static method that returns a numbered or generated family of templates.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateSetAttribute : Attribute;

/// <summary>The templates by resource path.</summary>
public static class Templates
{
    private static readonly ConcurrentDictionary<Assembly, MethodInfo[]> MarkedMethods = new();

    public static IEnumerable<string> Paths => Stage.Current.Templates.Keys;

    public static Template? Find(string path) => Stage.Current.Templates.GetValueOrDefault(path);

    public static Template Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");

    public static Node Instantiate(string path, Node? parent = null) => Get(path).Instantiate(parent);

    public static void Register(Template template) => Stage.Current.Templates[template.Path] = template;

    /// <summary>Starts to look for an assembly's marked methods on a spare thread, before there is a stage to register them with.</summary>
    public static void Prepare(Assembly assembly) => Task.Run(() => MarkedMethods.GetOrAdd(assembly, FindMarked));

    /// <summary>Registers every marked method of an assembly.</summary>
    public static void Register(Assembly assembly)
    {
        foreach (var template in MarkedMethods.GetOrAdd(assembly, FindMarked).SelectMany(TemplatesOf))
        {
            if (!Stage.Current.Templates.TryAdd(template.Path, template))
            {
                Log.Error($"Two templates have the path \"{template.Path}\".");
            }
        }
    }

    private static MethodInfo[] FindMarked(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(type => type is { IsAbstract: true, IsSealed: true })
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(TemplateAttribute)) || method.IsDefined(typeof(TemplateSetAttribute))),
    ];

    private static IEnumerable<Template> TemplatesOf(MethodInfo method) => method.IsDefined(typeof(TemplateSetAttribute))
        ? (IEnumerable<Template>)Invoke(method)
        : method.GetCustomAttributes<TemplateAttribute>().Select(mark => new Template(mark.Path, () => Build(method)));

    private static Node Build(MethodInfo method)
    {
        if (method.GetParameters() is not [var parameter])
        {
            return (Node)Invoke(method);
        }

        var controller = (Behaviour)Activator.CreateInstance(parameter.ParameterType)!;
        return Template.Crown((Node)Invoke(method, controller), controller);
    }

    private static object Invoke(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
}
