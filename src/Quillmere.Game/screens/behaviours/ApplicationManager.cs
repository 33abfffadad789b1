namespace Quillmere.Game;

/// <summary>What a quit button is bound to.</summary>
public sealed class ApplicationManager : Behaviour
{
    public void Quit() => App.Quit();
}
