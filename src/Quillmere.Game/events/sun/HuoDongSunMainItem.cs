namespace Quillmere.Game;

/// <summary>One sun on the grid. When it has been collected, it is kept for the next.</summary>
public sealed class HuoDongSunMainItem : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongSunMainItem";

    public const int Free = 0;
    public const int Placed = 1;
    public const int Flying = 2;

    private const float ScaleSeconds = 0.2f;
    private const float FlightSeconds = 0.5f;
    private const float ArrivalSize = 81;

    public Node trail = null!;

    public int State { get; private set; }
    public Cell Place { get; private set; }

    /// <summary>The word that the sun was placed for.</summary>
    public CrossWordItem crossWordItem { get; private set; } = null!;

    public void Init(Cell cell, CrossWordItem word, Vector2 worldPosition, Vector2 size)
    {
        (State, Place, crossWordItem) = (Placed, cell, word);
        (Node.Size, Node.Position) = (size, worldPosition);
        trail.SetActive(false);
        Node.SetActive(true);
        Node.Scaled(0).ScaleTo(1, ScaleSeconds);
    }

    /// <summary>Flies to a world position, and is free again once it has arrived.</summary>
    public void AddItem(Vector2 counter, Action arrived)
    {
        State = Flying;
        trail.SetActive(true);
        Node.ResizeTo(new(ArrivalSize), FlightSeconds);
        Node.ArcTo(counter, FlightSeconds).OnComplete(Release + arrived);
    }

    /// <summary>A sun that is on its way arrives first, so that it is counted.</summary>
    public void Shrink()
    {
        Node.CompleteTweens();
        if (State == Placed)
        {
            Node.ScaleTo(0, ScaleSeconds);
        }
    }

    public void Release()
    {
        State = Free;
        Node.Hidden().KillTweens();
    }
}
