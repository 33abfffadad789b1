namespace Quillmere.Game;

/// <summary>The pages that teach the game.</summary>
public sealed class HelpUIScript : Behaviour
{
    public const string Path = "UI/HelpUI";

    /// <summary>The pages.</summary>
    public Node[] MapArray = [];

    /// <summary>The lit dot of each page.</summary>
    public Node[] BrightSpotsArray = [];
    public Node LeftBtnObj = null!;
    public Node RightBtnObj = null!;

    // What stands in an arrow's place at either end.
    public Node LeftImgObj = null!;
    public Node RightImgObj = null!;

    public static HelpUIScript? Instance { get => field.Live(); private set; }

    public int CurrentIndex { get; private set; }

    public void BtnLeftClick() => TurnTo(CurrentIndex - 1);

    public void BtnRightClick() => TurnTo(CurrentIndex + 1);

    public void BtnCloseClick() => Node.Destroy();

    protected override void OnCreated()
    {
        Instance = this;
        TurnTo(0);
    }

    private void TurnTo(int index)
    {
        var last = MapArray.Length - 1;
        CurrentIndex = Math.Clamp(index, 0, last);
        for (var page = 0; page <= last; page++)
        {
            MapArray[page].SetActive(page == CurrentIndex);
            BrightSpotsArray[page].SetActive(page == CurrentIndex);
        }

        LeftBtnObj.SetActive(CurrentIndex > 0);
        LeftImgObj.SetActive(CurrentIndex == 0);
        RightBtnObj.SetActive(CurrentIndex < last);
        RightImgObj.SetActive(CurrentIndex == last);
    }
}
