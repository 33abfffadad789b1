using static Quillmere.Game.LevelMapUIScript;

namespace Quillmere.Game;

/// <summary>Introduces the button of the garden, the sun, the tournament or the word find, one at a time.</summary>
public sealed class HuoDongGardonTutorial01 : EventButtonCoachMark
{
    public const string Path = "UI/HuoDong/HuoDongGardonTutorial01";
    public const int None = -1;

    /// <summary>Set by the opener: 0 garden, 1 sun, 2 tournament, 3 word find. <see cref="None"/> lets the next one open.</summary>
    public static int Type = None;

    public static bool isHide;

    protected override Introduction Subject { get; } = Type switch
    {
        1 => new(TextId.SunMapTip, HuoDongBtnType.HuoDongSun, WordGlobal.SunClock, map => map.BtnHuoDongSunClick()),
        2 => new(
            TextId.TournamentMapTip, HuoDongBtnType.HuoDongTournament, WordGlobal.TournamentClock, map => map.BtnHuoDongTournamentClick()),
        3 => new(TextId.WordFindMapTip, HuoDongBtnType.HuoDongWordFind, WordGlobal.WordFindClock, map => map.BtnHuoDongWordFindClick()),
        _ => new(TextId.GardenMapTip, HuoDongBtnType.HuoDongGardon, WordGlobal.GardenClock, map => map.BtnHuoDongGardonClick()),
    };

    protected override bool TakeHideRequest() => Signals.Take(ref isHide);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        NoteIntroduced(Subject.Button);
    }

    protected override void OnCreated() => isHide = false;

    protected override void OnDestroyed() => Type = None;
}
