/*
 * Closes the help pop-up, whose content GardenPopUpLayouts builds around BtnCloseClick.
 */
namespace Quillmere.Game;

/// <summary>The garden's rules.</summary>
public sealed class HuoDongGardonHelpUi : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongGardonHelpUI";

    public void BtnCloseClick() => Node.Destroy();
}
