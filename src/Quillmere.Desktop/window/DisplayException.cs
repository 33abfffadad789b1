namespace Quillmere.Desktop;

/// <summary>No window can be shown. The message is one line, meant for the player.</summary>
public sealed class DisplayException(string reason) : Exception($"No window could be opened. Is there a display? ({reason})");
