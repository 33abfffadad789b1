namespace Quillmere.Game;

/// <summary>A level on the word search's map. Only the next one to play answers a tap.</summary>
public sealed class HuoDongWordSearchUIPoint(int idx, HuoDongWordSearchUI searchUI) : Behaviour
{
    /// <summary>Lets the tutorial give the point back before the map slides away.</summary>
    private const float TutorialDelay = 0.1f;

    public Node Locked = null!;
    public Node Current = null!;
    public Node Done = null!;

    public void Show(int finishedLevels)
    {
        Locked.SetActive(idx > finishedLevels);
        Current.SetActive(idx == finishedLevels);
        Done.SetActive(idx < finishedLevels);
        Node.Require<Button>().Interactable = idx == finishedLevels;
    }

    public void OnClick() => searchUI.BtnPlayLevel(HuoDongWordSearchUI.EndPointTutorial() ? TutorialDelay : 0);
}
