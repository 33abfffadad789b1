namespace Quillmere.Testing;

public sealed partial class Player
{
    /// <summary>Someone who has seen none of the events' tips. The map's coach marks come with every round anyway.</summary>
    public Player NewToEvents() => SetEventTipsSeen(false);

    partial void SkipEventIntroductions() => SetEventTipsSeen(true);

    private Player SetEventTipsSeen(bool isSeen)
    {
        var other = Info.GetPlayerOtherInfoSaveData();
        other.HuoDongTutorial02 = other.HuoDongGardonTutorial01 = other.HuoDongSunTutorial02 = isSeen ? 3 : 0;
        Array.Fill(other.isHuoDongTournamentTutorialShow, isSeen);
        Info.SavePlayerOtherInfoSaveData();
        return this;
    }
}
