namespace Quillmere.Game;

// The daily puzzle's bar, where the butterflies are counted and earn the stars.
public sealed partial class MainUIScript
{
    private const float UnlitStarScale = 0.8f;

    public int _curGetButterFlyNum;
    public int _curGetStarNum;

    /// <summary>The butterflies that each star takes.</summary>
    public int[] _starButterNumList = [];

    private int _curLightStarIndex;

    /// <summary>Counts a butterfly as it sets out for the bar. It earns one star at most.</summary>
    public void AddButterData()
    {
        _curGetButterFlyNum = Math.Min(_item.WordList.Count, _curGetButterFlyNum + 1);
        MarkSaveDue();
        if (ReachesStar(_curGetStarNum))
        {
            _curGetStarNum++;
        }
    }

    /// <summary>A butterfly reaches the bar.</summary>
    public void AddButterFlyNum()
    {
        _curMoveButterPos = "";
        AudioControl.Play(audio => audio.SF_GetScore);
        ShowButterflyCount();
        Effects.PlayOnce(ButterFlyLayout.Arrival(), Node, StarPosObj.Position, seconds: 1);
        if (ReachesStar(_curLightStarIndex))
        {
            LightStar(_curLightStarIndex++);
        }
    }

    public void ChangeDailyStarObjPos() => StarPosObj.AnchoredX = StarBarFill.Width * StarBarFill.FillAmount;

    private bool ReachesStar(int star) => star < _starButterNumList.Length && _curGetButterFlyNum >= _starButterNumList[star];

    /// <summary>Sets the stars for the level's words, with the butterflies and stars that a save holds.</summary>
    private void InitDailyBar(GameSaveData? save)
    {
        var words = _item.WordList.Count;
        _starButterNumList = [words * 2 / 10, words * 5 / 10, words * 8 / 10];
        _curGetButterFlyNum = Math.Clamp(save?.CurButterScore ?? 0, 0, words);
        _curGetStarNum = _curLightStarIndex = Math.Clamp(save?.CurStarNums ?? 0, 0, DailyPuzzleStars.Length);
        ShowButterflyCount();
        foreach (var (index, (threshold, star, number)) in _starButterNumList.Zip(DailyPuzzleStars, DailyPuzzleStarNums).Index())
        {
            var isLit = index < _curGetStarNum;
            star.Scaled(isLit ? 1 : UnlitStarScale).AnchoredX = StarBarFill.Width * threshold / words;
            number.Text = threshold.ToString();
            number.SetActive(!isLit);
        }
    }

    private void ShowButterflyCount()
    {
        DailyButterFuNumText.Text = _curGetButterFlyNum.ToString();
        DailyButterFuNumText.SetActive(_curGetButterFlyNum > 0);
        StarBarFill.FillAmount = (float)_curGetButterFlyNum / _item.WordList.Count;
        ChangeDailyStarObjPos();
    }

    private void LightStar(int index)
    {
        const float seconds = 0.5f;
        var star = DailyPuzzleStars[index];
        DailyPuzzleStarNums[index].SetActive(false);
        star.ScaleTo(1, seconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            var echo = Kit.Picture(star.Sprite, star.Width).Under(star);
            echo.FadeTo(0, seconds).Delayed(0.2f);
            echo.ScaleTo(5, seconds).Delayed(0.2f).OnComplete(echo.Destroy);
        });
    }
}
