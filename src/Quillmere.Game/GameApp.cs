namespace Quillmere.Game;

public static class GameApp
{
    public const string Title = "Quillmere";
}
