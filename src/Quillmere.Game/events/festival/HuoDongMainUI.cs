namespace Quillmere.Game;

// PENDING(events)
/// <summary>The festival's item on the level's grid.</summary>
public sealed partial class HuoDongMainUI : Behaviour
{
    public static float wordItemSize = 1;
    public Node? icon_go;
    public float flyUpDelayTime;
    public bool isCheckCompleteWord;

    /// <summary>The picture of the item, for the level screen's counter.</summary>
    public static Sprite ItemSprite => Art.Icon("gift");

    public void Init(WordListItem item)
    {
    }

    public void Show(bool isShow)
    {
    }

    public void Check()
    {
    }
}
