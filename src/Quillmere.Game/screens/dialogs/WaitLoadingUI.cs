/*
 * Opens a spinner, turns it on every update and closes it after LongestWait unless CloseUI comes
 * first. The limit counts from the first frame, so calling ShowUI again while it is open does not
 * extend it.
 */
namespace Quillmere.Game;

/// <summary>The general spinner. It gives up after five seconds.</summary>
public sealed class WaitLoadingUI : Behaviour
{
    public const string Path = "UI/WaitLoadingUI";

    private const float LongestWait = 5;
    private const float DegreesPerStep = -14.4f;

    public Node img = null!;
    public Node BgImg = null!;

    public static WaitLoadingUI? instance { get; private set; }

    public static void ShowUI() => UIManager.Instance.FindOrOpen(Path, isPop: true, PopIndex.AtOnce);

    public void SetUIBg(bool isShowBlackBg) => BgImg.SetActive(isShowBlackBg);

    public void CloseUI() => Node.Destroy();

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => After(LongestWait, CloseUI);

    /// <summary>
    /// At -14.4 degrees an update, a full turn takes 25 updates.
    /// </summary>
    protected override void Update() => img.Rotation += DegreesPerStep;
}
