/*
 * Supplies the festival's text, button, clock and click action to EventButtonCoachMark, which does
 * the rest.
 */
namespace Quillmere.Game;

/// <summary>Introduces the festival's button on the map.</summary>
public sealed class HuoDongTutorial02 : EventButtonCoachMark
{
    public const string Path = "UI/HuoDong/HuoDongTutorial02";

    public static bool isHide;

    protected override Introduction Subject { get; } =
        new(TextId.FestivalMapTip, LevelMapUIScript.HuoDongBtnType.HuoDong, WordGlobal.FestivalClock, map => map.BtnHuoDongClick());

    protected override bool TakeHideRequest() => Signals.Take(ref isHide);

    /// <summary>
    /// A hide request left from earlier must not count against this pop-up.
    /// </summary>
    protected override void OnCreated() => isHide = false;
}
