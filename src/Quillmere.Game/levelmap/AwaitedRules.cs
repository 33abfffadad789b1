namespace Quillmere.Game;

// PENDING(levelmap): stand-ins that give way to the records' own methods; delete once events and word games have them.
internal static class AwaitedRules
{
    public static bool isFull(this object record) => false;
    public static void InitHuoDongID(this object record) { }
    public static void SetTutorialOpen(this object record) { }
    public static void CheckPowerTime(this HuoDongGardonSaveData record) { }
}
