namespace Quillmere.Game;

/// <summary>The festival's grand prize. It is paid as the pop-up opens; then the great lantern lets its contents out.</summary>
public sealed class HuoDongRewardUI : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongRewardUI";
    public const float show_time = 2;

    private const float FlightSeconds = 0.5f;
    private const float SecondsBetweenItems = 0.1f;
    private const int RewardSource = 7;
    private const int LandingSound = 3;

    public HuoDongRewardItem[] items = [];

    /// <summary>Where the slots end up, for one, two, three and four of them.</summary>
    public Vector2[][] EndPos = [];

    /// <summary>The confetti and the way out, which show with the slots.</summary>
    public Node finale = null!;

    public void Hide() => Node.Destroy();

    protected override void OnCreated()
    {
        var record = PlayerInfo.Instance.GetHuoDongSaveData();
        if (record.GetRewardState != 0 || record.GetEventData() is not { } row)
        {
            Log.Info("The festival has no grand prize to pay.");
            Hide();
            return;
        }

        foreach (var (index, reward) in row.items.Index())
        {
            PlayerInfo.Instance.AddItemByStr(reward, RewardSource);
            Release(items[index].Show(reward, "X"), EndPos[row.items.Count - 1][index], index * SecondsBetweenItems);
        }

        record.SetRewardState(1);
        WordGlobal.isUpdateLevelMapHuoDong = true;
        WordGlobal.HuoDongRefreshLevelMapIconIndex++;
        After(show_time, () => finale.SetActive(true));
    }

    protected override void OnDestroyed()
    {
        MainUIScript.Instance?.CheckHuoDongGetItem = true;
        HuoDongUI.isHide = true;
    }

    private static void Release(Node slot, Vector2 end, float delay) =>
        slot.SlideTo(end, FlightSeconds).Eased(Ease.OutBack).Delayed(show_time + delay)
            .OnStart(() => slot.SetActive(true))
            .OnComplete(() => AudioControl.Play(audio => audio.SF_HuoDongList[LandingSound]));
}
