namespace Quillmere.Game;

/// <summary>The tip of the first level that carries an event's item.</summary>
public sealed class HuoDongTutorial01 : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongTutorial01";

    public static int TextId = Game.TextId.FestivalLevelTip;

    public Label des_txt = null!;

    /// <summary>Opens the tip, unless it is open or waiting.</summary>
    public static void Open(int textId, int popIndex = PopIndex.AtOnce)
    {
        if (UIManager.Instance.FindOpen(Path) is null)
        {
            TextId = textId;
            UIManager.Instance.LoadMainUI(Path, isPop: true, popIndex: popIndex);
        }
    }

    public void Close() => Node.Destroy();

    protected override void OnCreated() => des_txt.Text = WordGlobal.ReadText(TextId);

    // What the tip is about shines through the shade.
    protected override void OnFirstFrame()
    {
        var lifter = Node.Attach(new Lifter());
        foreach (var item in Scene.FindAll<HuoDongSunMainItem>().Concat<Behaviour>(Scene.FindAll<HuoDongItemSp>()))
        {
            lifter.Raise(item.Node);
        }
    }
}
