/*
 * Closes a won level. The first frame reads the level from the save data, sets the captions and
 * starts a coroutine that moves the chapter's bar on by one level and then, if RewardType names a
 * chest, opens it and slides out its rewards. Update lays the buttons out again whenever a video
 * becomes available or stops being so. The ways out, BtnNext and the end of a video, meet in Next,
 * which leaves its request in static flags of HuoDongWordSearch and destroys the popup. RewardType
 * has to be set before the popup opens, as both the coroutine and Next depend on it.
 */
namespace Quillmere.Game;

/// <summary>Follows a won word search: it fills the chapter's bar and shows what a chest held, which is granted already.</summary>
public sealed class HuoDongWordSearchResult : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongWordSearchResult";

    private const int total_level_num = WordSearchSaveData.LevelsPerChapter;
    private const int LevelsPerInterstitial = 3;
    private const float FillPerStep = 0.01f;
    private const int SlotLandsSound = 3;

    /// <summary>The number, from 1, of the chest that the level granted; 0 for none.</summary>
    public static int RewardType;

    public Label level_txt = null!;
    public Label chest_txt = null!;
    public Slider jinDu_img = null!;
    public Label jinDu_txt = null!;
    public HuoDongWordSearchChest chest = null!;
    public ClipPlayer chestClips = null!;
    public Node BoxEff_go = null!;
    public HuoDongRewardItem[] items = [];

    /// <summary>Where the slots land, for one reward, for two, and so on.</summary>
    public Vector2[][] EndPos = [];
    public Node TV_rect = null!;
    public Node Next_rect = null!;
    public (float Alone, float UnderVideo) NextY;

    /// <summary>
    /// Null until the first layout, so the first comparison in UpdateButtons differs whether or not
    /// a video is ready, and the buttons get placed.
    /// </summary>
    private bool? btnShowState;
    private int _level;

    private static bool IsDayDone => RewardType == WordSearchSaveData.Current.GetMaxChapterNum();

    public void BtnNext()
    {
        // Levels 3, 6, 9 and so on ask for an interstitial before moving on.
        if (_level % LevelsPerInterstitial == 0)
        {
            AdsManager.Instance.ShowInterstitialAd("Pop_ForceAd_WordsearchComplete");
        }

        Next();
    }

    public void WatchRewardVideo() => AdsManager.WatchVideo(this, "LevelCompleteWordSearch_Watch", RewardADEvent);

    protected override void OnFirstFrame()
    {
        AdsManager.Instance.ShowBannerAD();
        AudioControl.Play(audio => audio.SF_WordMatch);
        _level = WordSearchSaveData.Current.GetCurPlayLevel();
        Log.Info("result wssd.CurPlayLevel:" + _level);
        // Levels count from 1 and chapters from 0. If a chapter had 5 levels, level 7 would give
        // chapter 1 with 1 level before it, and the bar would run from 1/5 to 2/5.
        var (chapter, levelsBefore) = Math.DivRem(_level - 1, total_level_num);
        level_txt.Text = Caption.Format(TextId.SearchLevelDone, _level);
        chest.Dress(WordSearchSaveData.IsLargeChest(chapter));
        UpdateButtons();
        Run(FillBar(levelsBefore + 1));
    }

    protected override void Update() => UpdateButtons();

    private static void PopIn(Node button, float delay)
    {
        button.UniformScale = 0;
        button.ScaleTo(1, 0.2f).Delayed(delay);
    }

    private void UpdateButtons()
    {
        var hasVideo = AdsManager.CanWatchVideo;
        if (hasVideo == btnShowState)
        {
            return;
        }

        btnShowState = hasVideo;
        // Ends pop-ins that may still run from the last change, as no new ones start when the
        // video has gone.
        TV_rect.CompleteTweens();
        Next_rect.CompleteTweens();
        TV_rect.SetActive(hasVideo);
        Next_rect.AnchoredY = hasVideo ? NextY.UnderVideo : NextY.Alone;
        if (hasVideo)
        {
            PopIn(TV_rect, delay: 1);
            PopIn(Next_rect, delay: 1.3f);
        }
    }

    private IEnumerable<Wait> FillBar(int cur_level_num)
    {
        var target = (float)cur_level_num / total_level_num;
        jinDu_txt.Text = $"{cur_level_num - 1}/{total_level_num}";
        jinDu_img.Value = (cur_level_num - 1f) / total_level_num;
        while (jinDu_img.Value < target)
        {
            yield return Wait.Frame;
            // The cap makes the last step land exactly on the target, which ends the loop. The
            // speed depends on the frame rate, at 0.01 of the bar a frame.
            jinDu_img.Value = Math.Min(jinDu_img.Value + FillPerStep, target);
        }

        jinDu_txt.Text = $"{cur_level_num}/{total_level_num}";
        jinDu_txt.Bump();
        if (RewardType > 0)
        {
            chestClips.Play("Open");
            yield return Wait.Seconds(0.5f);
            ShowRewards();
        }
    }

    private void ShowRewards()
    {
        chest_txt.Text = WordGlobal.ReadText(TextId.SearchChestWon);
        BoxEff_go.SetActive(true);
        // RewardType counts chests from 1, the lookup from 0.
        var rewards = WordSearchSaveData.RewardsOfChest(RewardType - 1);
        foreach (var (index, reward) in rewards.Index())
        {
            items[index].Show(reward).SetActive(true);
            // The row of EndPos goes by the number of rewards: three use EndPos[2]. Each slot
            // starts 0.1 s after the one before it.
            items[index].SlideTo(EndPos[rewards.Length - 1][index], 0.5f).Delayed(index * 0.1f).Eased(Ease.OutBack)
                .OnComplete(() => AudioControl.Play(audio => audio.SF_HuoDongList[SlotLandsSound]));
            if (RewardItem.Parse(reward) is (RewardKind.Coins, var coins))
            {
                (IsDayDone ? ref HuoDongWordSearchUI.AddGoldNum : ref HuoDongWordSearch.AddGoldNum) = coins;
            }
        }
    }

    /// <summary>
    /// The popup moves on whatever the result; only a true one grants the pen.
    /// </summary>
    private void RewardADEvent(bool ret)
    {
        if (ret)
        {
            HuoDongWordSearch.GrantPen();
        }

        Next();
    }

    private void Next(bool isExit = false)
    {
        if (IsDayDone || isExit)
        {
            (HuoDongWordSearch.isExit, HuoDongWordSearch.isShowAddItemEff) = (true, false);
        }
        else
        {
            HuoDongWordSearch.isTryAgain = true;
        }

        Hide();
    }

    private void Hide() => Node.Destroy();
}
