namespace Quillmere.Game;

/// <summary>A letter among the found words. It stays unseen until its double has flown there.</summary>
public sealed class HuoDongWordFind_GameCompleteLetter : Behaviour
{
    public Label text = null!;

    public void Init(string letter)
    {
        (Node.Name, text.Text, text.IsShown) = (letter, letter, false);
        Node.SetActive(true);
    }

    public void ShowText()
    {
        text.IsShown = true;
        text.Bump(1.35f);
    }
}
