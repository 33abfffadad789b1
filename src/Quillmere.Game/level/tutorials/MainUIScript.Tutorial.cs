namespace Quillmere.Game;

// PENDING(level)
public sealed partial class MainUIScript
{
    public void InitTutorial(float time)
    {
    }

    public bool CheckTutorial(string word) => true;
}
