namespace Quillmere.Game;

/// <summary>Points once at the level screen's quest button, with a lit copy of it above the shade.</summary>
public sealed class DailyQuestTutorial : Coach
{
    public const string Path = "UI/DailyQuestTutorial";

    public Node btn_rect = null!;
    public Node img_rect = null!;

    public void BtnGotItClick()
    {
        Close();
        if (MainUIScript.Instance.Live() is not { } level)
        {
            Log.Info("DailyQuestTutorial BtnGotItClick MainUIScript is null");
            return;
        }

        level.SetDailyQuestShow(true);
        TutorialDailyQuestFinish.isHide = true;
    }

    protected override void OnFirstFrame()
    {
        MainUIScript.Instance.Live()?.SetDailyQuestShow(false);
        img_rect.AnchoredY += WordGlobal.isMainUIShowBanner ? WordGlobal.showBanner_bottomupy : 0;
    }

    // The real button is hidden, and may still be sliding in.
    protected override void LateUpdate() => btn_rect.Position = MainUIScript.Instance.Live()?.DailyQuestBtn.Position ?? btn_rect.Position;
}
