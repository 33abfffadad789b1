namespace Quillmere.Testing;

public sealed partial class Player
{
    /// <summary>Undoes what <see cref="AtLevel"/> did to keep the piggy bank out of the way.</summary>
    public Player WithPiggyBank() => With(info =>
    {
        info.GetPigGoldSaveData().openLevel = new PigGoldSaveData().openLevel;
        info.SavePigGoldSaveData();
    });

    partial void SkipShopIntroductions()
    {
        Info.GetPlayerOtherInfoSaveData().ShowLuckyDrawTutorial();
        Info.GetPigGoldSaveData().openLevel = 9999;
        Info.SavePigGoldSaveData();
    }
}
