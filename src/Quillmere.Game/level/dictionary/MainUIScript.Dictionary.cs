namespace Quillmere.Game;

// PENDING(level)
public sealed partial class MainUIScript
{
    public void BtnAAClick()
    {
    }

    public void CheckWordShowDictionaryUI(string name)
    {
    }
}
