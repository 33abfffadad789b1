namespace Quillmere.Game;

// What is made ready before the main scene opens.
public sealed partial class MainLoading
{
    private static void CreateLastingObjects()
    {
        // PENDING(screens)
    }

    private static void PreloadTemplates()
    {
        // PENDING(screens)
    }
}
