using System.Reflection;

namespace Quillmere.Testing;

/// <summary>Marks a static method that takes a <see cref="Gallery"/>, plays the game to some screens and shoots them.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GalleryTourAttribute : Attribute;

/// <summary>One PNG for each screen, and a list of the texts on them that are cut or too small.</summary>
/// <param name="folder">Where the pictures go. Without one they are painted small, checked and not kept.</param>
public sealed class Gallery(string? folder)
{
    private const float SmallestText = 20;
    private const float ThumbnailScale = 0.25f;

    public List<string> Faults { get; } = [];
    public int Pictures { get; private set; }

    /// <summary>The tours by name, "Class.Method".</summary>
    public static SortedDictionary<string, MethodInfo> Tours { get; } = new(typeof(Gallery).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(GalleryTourAttribute)))
        .ToDictionary(method => $"{method.DeclaringType!.Name}.{method.Name}"));

    public void Take(string tour)
    {
        try
        {
            Tours[tour].Invoke(null, BindingFlags.DoNotWrapExceptions, null, [this], null);
        }
        catch (Exception exception)
        {
            Faults.Add($"{tour}: {exception}");
        }
    }

    /// <summary>Lets the screen settle, then saves it as name.png.</summary>
    public void Shoot(Harness game, string name, float afterSeconds = 0.6f)
    {
        game.Wait(afterSeconds);
        if (folder is null)
        {
            game.Paint(ThumbnailScale).Dispose();
        }
        else
        {
            game.SavePicture(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"));
        }

        Pictures++;
        foreach (var label in game.Stage.VisibleGraphics.OfType<Label>().Where(label => label.Text != ""))
        {
            if (FaultOf(label) is { } fault)
            {
                Faults.Add($"{name}: \"{label.Text}\" {fault} ({label.Path})");
            }
        }
    }

    private static string? FaultOf(Label label) =>
        label.Overflows ? "does not fit"
        : label.FontSize < SmallestText ? "is too small"
        : label.Text.Contains("{0}") ? "has an unfilled placeholder"
        : null;
}
