namespace Quillmere.Game;

// The gardens filling as flowers land, and the rewards on the way.
public sealed partial class HuoDongGardonUI
{
    private const int MostFlowersInFlight = 3;
    private const float add_speed = 10;
    private const float PlayDelay = 0.2f;

    /// <summary>Where the flowers of a won level land, in the world.</summary>
    public static List<Vector2> ShuiDiFlyPos = [];

    /// <summary>The flowers that have landed since the last frame. Several can land in one.</summary>
    public static int LandedFlowers;

    public HuoDongGardonUI_JinDU[] JinDus = [];

    private float isShowOpenBtn;

    /// <summary>The count that the gardens show.</summary>
    public float flowerOpenNum { get; private set; }

    /// <summary>The count that they are growing towards.</summary>
    public int flowerWillOpenEndNum { get; private set; }

    /// <summary>The coins of full segments, which no counter shows until they are claimed.</summary>
    private UnshownCoins? _segmentCoins;

    public int GetRewardNumBtIndex(int index) => hgsd.GetRewardGoldNum(index);

    /// <summary>Pays a full segment if it has not paid yet. No counter shows its coins until they are claimed.</summary>
    public bool CheckReward(int index)
    {
        if (hgsd.GetRewardNum.Contains(index))
        {
            return false;
        }

        var isPaid = false;
        _segmentCoins = GoldScript.KeepUnshown(() => isPaid = hgsd.GiveReward(index, out _), Node, _segmentCoins);
        return isPaid;
    }

    /// <summary>Shows a segment's coins, which are in the balance already, arriving from a world position.</summary>
    public void GiveGold(int gold_num, Vector2 pos)
    {
        GoldScript.ShowArriving(_segmentCoins, pos, gold_script, gold_num);
        CheckJinDuShow();
        if (hgsd.GetRewardNum.Count == JinDus.Length)
        {
            ShowCongratulates();
            closeBtn_go.SetActive(false);
        }
    }

    private static void ShowCongratulates() => EventRoutes.OpenPopUp(HuoDongGardonEndUI.Path);

    private void InitShuiDi()
    {
        LandedFlowers = 0;
        flowerOpenNum = flowerWillOpenEndNum = hgsd.HuoDongItemAmount - (OpenType == AfterWin ? hgsd.ItemWillAddNum : 0);
        foreach (var (index, segment) in JinDus.Index())
        {
            segment.Init(index, hgsd.GetEveryRewardNeedNum(index), hgsd.GetRewardNeedNum(index + 1), this);
        }

        CheckJinDuShow();
        SetCurJinDu(flowerOpenNum);
        if (OpenType != AfterWin)
        {
            return;
        }

        ShuiDiFlyPos.Clear();
        ShuiDiFlyPos.AddRange(JinDus.SelectMany(segment => Enumerable.Repeat(segment, segment.CountNeedItemNum(flowerWillOpenEndNum)))
            .Take(MostFlowersInFlight).DefaultIfEmpty(JinDus[^1]).Select(segment => segment.icon_rect.Position));
        ShowPlayWhenGrown();
    }

    private void SetCurJinDu(float amount)
    {
        foreach (var segment in JinDus)
        {
            segment.SetItemAmount(amount);
        }
    }

    private void CheckJinDuShow()
    {
        foreach (var (index, segment) in JinDus.Index())
        {
            segment.CheckJinDuShow(isPaid: hgsd.GetRewardNum.Contains(index));
        }
    }

    private void UpdateGrowth()
    {
        flowerWillOpenEndNum = Math.Min(flowerWillOpenEndNum + LandedFlowers, hgsd.HuoDongItemAmount);
        LandedFlowers = 0;
        if (flowerOpenNum < flowerWillOpenEndNum)
        {
            flowerOpenNum = Math.Min(flowerOpenNum + (GameTime.Delta * add_speed), flowerWillOpenEndNum);
            SetCurJinDu(flowerOpenNum);
            ShowPlayWhenGrown();
        }

        if (!Signals.RunsOut(ref isShowOpenBtn))
        {
            return;
        }

        if (Array.Exists(JinDus, segment => segment.IsOpening))
        {
            isShowOpenBtn = PlayDelay;
            return;
        }

        closeBtn_go.SetActive(hgsd.isFullItem());
        SetPlayShow(true);
    }

    private void ShowPlayWhenGrown() => isShowOpenBtn = flowerOpenNum >= hgsd.HuoDongItemAmount ? PlayDelay : 0;
}
