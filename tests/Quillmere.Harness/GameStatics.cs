using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmere.Testing;

/// <summary>
/// Puts every static of the game back as a new process would find it, by clearing the fields and running the static
/// initialisers again. That isolates runs without compiling the game anew for each.
/// </summary>
public static class GameStatics
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] Types = [.. typeof(GameApp).Assembly.GetTypes().Where(HoldsState)];

    public static unsafe void Reset()
    {
        foreach (var type in Types)
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }

        foreach (var field in Types.SelectMany(WritableFields))
        {
            field.SetValue(null, null);
        }

        foreach (var initialiser in Types.Select(type => type.TypeInitializer).OfType<ConstructorInfo>())
        {
            // Reflection refuses to run a static initialiser twice; a direct call does not ask.
            ((delegate*<void>)initialiser.MethodHandle.GetFunctionPointer())();
        }
    }

    private static IEnumerable<FieldInfo> WritableFields(Type type) =>
        type.GetFields(Statics).Where(field => !field.IsLiteral && !field.IsInitOnly);

    private static bool HoldsState(Type type)
    {
        if (type.FullName!.Contains('<') || type.Namespace != typeof(GameApp).Namespace || type.IsEnum)
        {
            return false;
        }

        if (type.ContainsGenericParameters && WritableFields(type).Any())
        {
            throw new NotSupportedException($"{type} is generic, so its statics cannot be reset between runs.");
        }

        return !type.ContainsGenericParameters && type.GetFields(Statics).Any(field => !field.IsLiteral);
    }
}
