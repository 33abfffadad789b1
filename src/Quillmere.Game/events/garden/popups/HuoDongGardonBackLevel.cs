namespace Quillmere.Game;

/// <summary>Asks before a garden level is abandoned. The timer runs on meanwhile.</summary>
public sealed class HuoDongGardonBackLevel : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongGardonBackLevel";

    public static bool isHide;

    public void BtnYes()
    {
        HuoDongGardonUI.Open(HuoDongGardonUI.AfterQuitting);
        Node.Destroy();
    }

    public void BtnNo() => Node.Destroy();

    protected override void OnCreated() => isHide = false;

    // The last word may still have been landing when the question came up, and a won level cannot be abandoned.
    protected override void Update()
    {
        if (Signals.Take(ref isHide) || MainUIScript.Instance?.isShowResult() != false)
        {
            BtnNo();
        }
    }
}
