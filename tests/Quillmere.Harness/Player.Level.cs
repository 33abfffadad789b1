/*
 * Marks first-time tips and tutorials as already seen in the player's saved state, alongside the
 * daily and event parts.
 */
namespace Quillmere.Testing;

public sealed partial class Player
{
    partial void SkipLevelIntroductions()
    {
        Info.FirstGetBonus = Info.FirstGetNoThreeBonus = Info.FirstGetMoneyWord = Info.Clear3Bonus = Info.RemoveAdTips = 1;
        Info.ShowTermsService = Info.ShowTutorialWatchVideo = Info.ShowTutorialDailyQuestFinish = Info.IsAlreadyShowDailyQuestTutorial = 1;
        // Opposite sense to the flags above: true means still due.
        Info.NeedTutorialFirstTips = false;
        Info.GetPlayerOtherInfoSaveData().setHalfPayFirstTipTutorial();
        Info.GetPlayerOtherInfoSaveData().SetButterFlyDailyPuzzleTutorial();
    }
}
