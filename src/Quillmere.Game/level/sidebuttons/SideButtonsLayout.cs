namespace Quillmere.Game;

// PENDING(level)
internal static class SideButtonsLayout
{
    /// <summary>A child of the level screen, which sets its anchored y and switches it on and off.</summary>
    public static Node VideoButton() => new("Video");

    public static Button WithQuestBadge(Button button) => button;
}
