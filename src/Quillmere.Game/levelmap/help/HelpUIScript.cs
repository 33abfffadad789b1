/*
 * Turns the help pages. The arrows call TurnTo, which clamps the index, stores it and then redraws
 * the pages, dots and arrows from CurrentIndex. The arrays and arrow nodes must be filled before
 * OnCreated, which shows the first page.
 */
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

    private int LastIndex => MapArray.Length - 1;

    public void BtnLeftClick() => TurnTo(CurrentIndex - 1);

    public void BtnRightClick() => TurnTo(CurrentIndex + 1);

    public void BtnCloseClick() => Node.Destroy();

    /// <summary>Does not redraw.</summary>
    public void SetCurrentIndex(int index) => CurrentIndex = index;

    /// <summary>
    /// An index outside the array hides all the pages, as no position matches it.
    /// </summary>
    public void ChangeMapByIndex() => ShowOnlyCurrent(MapArray);

    public void ChangeSpotsByIndex() => ShowOnlyCurrent(BrightSpotsArray);

    public void ChangeBtnByIndex()
    {
        // SetCurrentIndex takes any number, and for one out of range the arrows stay as they were.
        if (CurrentIndex >= 0 && CurrentIndex <= LastIndex)
        {
            // On page 0 of five the left arrow rests and the right one works; on page 4 it is the
            // reverse.
            LeftBtnObj.SetActive(CurrentIndex > 0);
            LeftImgObj.SetActive(CurrentIndex == 0);
            RightBtnObj.SetActive(CurrentIndex < LastIndex);
            RightImgObj.SetActive(CurrentIndex == LastIndex);
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        TurnTo(0);
    }

    private void TurnTo(int index)
    {
        // Needs at least one page: with none, LastIndex is -1 and Math.Clamp throws because its
        // upper bound is below the lower.
        SetCurrentIndex(Math.Clamp(index, 0, LastIndex));
        ChangeMapByIndex();
        ChangeSpotsByIndex();
        ChangeBtnByIndex();
    }

    private void ShowOnlyCurrent(Node[] nodes)
    {
        foreach (var (index, node) in nodes.Index())
        {
            node.SetActive(index == CurrentIndex);
        }
    }
}
