namespace Quillmere.Game;

/// <summary>The part of the lantern that travels over the grid.</summary>
public sealed class HuoDongItemSp : Behaviour
{
    /// <summary>For debugging: moves the lantern to <see cref="pos"/>.</summary>
    public bool isT;

    public Vector2 pos;

    public Node GetRectTran() => Node;

    protected override void Update()
    {
        if (Signals.Take(ref isT))
        {
            Log.Info("HuoDongItemSp position:" + Node.Position);
            Node.Position = pos;
        }
    }
}
