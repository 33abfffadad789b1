namespace Quillmere.Game;

// PENDING(levelmap): stand-ins that give way to the records' own methods; delete once events and word games have them.
internal static class AwaitedRules
{
    public static int GetIdByMaxLevel(this EventDataManagerCsv table, int level, int type) => 0;
    public static bool isShowIconInLevelMapLevels(this HuoDongSaveData record, int level) => false;
    public static bool isFull(this object record) => false;
    public static void InitHuoDongID(this object record) { }
    public static void SetTutorialOpen(this object record) { }
    public static void CheckPowerTime(this HuoDongGardonSaveData record) { }
    public static void CheckShowRewardUI(this HuoDongTournamentSaveData record) { }
    public static void SetEndRewardState(this HuoDongTournamentSaveData record) { }
}
