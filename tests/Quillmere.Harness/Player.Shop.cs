namespace Quillmere.Testing;

public sealed partial class Player
{
    /// <summary>Undoes what <see cref="AtLevel"/> did to keep the piggy bank out of the way.</summary>
    public Player WithPiggyBank() => With(info =>
    {
        info.GetPigGoldSaveData().openLevel = new PigGoldSaveData().openLevel;
        info.SavePigGoldSaveData();
    });

    /// <summary>Has not seen today's coach mark for the lucky wheel.</summary>
    public Player WithSpinInvitation() => With(info => info.GetPlayerOtherInfoSaveData().ShowLuckyDrawTutorialDateNum = 0);

    partial void SkipShopIntroductions()
    {
        Info.GetPlayerOtherInfoSaveData().ShowLuckyDrawTutorial();
        Info.GetPigGoldSaveData().openLevel = 9999;
        Info.SavePigGoldSaveData();
    }
}
