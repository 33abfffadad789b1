namespace Quillmere.Engine;

public enum Key
{
    /// <summary>The back key. Hosts report it when it is released.</summary>
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Paste,
}
