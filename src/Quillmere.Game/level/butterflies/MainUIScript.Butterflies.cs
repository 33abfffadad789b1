namespace Quillmere.Game;

// PENDING(level)
public sealed partial class MainUIScript
{
    public string _curButterFlyPos = "";
    public string _curMoveButterPos = "";
    public CrossWordItem? _curButterInWordItem;
    public int _curGetButterFlyNum;
    public int _curGetStarNum;
    public int _curLightStarIndex;
    public int _curButterFlyTVCount;
    public int[] _starButterNumList = [];
    public bool _isCurDailyLevelFinished;

    private bool HasButterfly => IsDaily && _curButterFlyPos != "";

    public void InitDailyPuzzleData()
    {
    }

    public void CreateSaveDataButter(int row, int col, CrossWordItem word)
    {
    }

    public void JudgeButterChange(int row, int col)
    {
    }

    public void AddButterFlyNum()
    {
    }

    public void ShowCurButterFly()
    {
    }

    public void ChangeDailyStarObjPos()
    {
    }

    public void InitDPButterFlyTV()
    {
    }

    // RevealByBulb(cell) pays for and reveals one cell; SetTipsLetter() is the ordinary bulb.
    public void SetButterFlyTipsLetter() => SetTipsLetter();
}
