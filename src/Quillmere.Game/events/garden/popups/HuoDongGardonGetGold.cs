namespace Quillmere.Game;

/// <summary>The coins of a garden that has bloomed. They are paid already; closing it flies them to the window's counter.</summary>
public sealed class HuoDongGardonGetGold : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongGardonGetGold";

    private static int GoldNum;
    private static HuoDongGardonUI? hdgui;

    public Node ItemTran = null!;
    public Label num = null!;

    public static void Open(int goldNum, HuoDongGardonUI window)
    {
        (GoldNum, hdgui) = (goldNum, window);
        EventRoutes.OpenPopUp(Path);
    }

    public void BtnClaimClick() => Node.Destroy();

    protected override void OnCreated()
    {
        num.Text = "+" + GoldNum;
        WordGlobal.ShowUIAni(ItemTran);
    }

    protected override void OnDestroyed()
    {
        if (!Scene.IsUnloading)
        {
            hdgui.Live()?.GiveGold(GoldNum, ItemTran.Position);
        }

        hdgui = null;
    }
}
