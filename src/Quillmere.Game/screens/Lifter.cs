namespace Quillmere.Game;

/// <summary>
/// Lifts controls of the screen below above a coach mark's shade, and gives them back, at the latest when it is destroyed.
/// </summary>
public sealed class Lifter : Behaviour
{
    private readonly Stack<Action> _undo = [];

    /// <summary>Draws a node above the shade, leaving it where it is in the tree.</summary>
    public void Raise(Node node, int order = Layer.Lifted)
    {
        var before = node.SortingOrder;
        node.SortingOrder = order;
        _undo.Push(() => node.SortingOrder = before);
    }

    /// <summary>Moves a node under another, keeping its place on the screen.</summary>
    public void Borrow(Node node, Node newParent)
    {
        var (parent, index) = (node.Parent, node.SiblingIndex);
        node.SetParent(newParent, keepWorldPosition: true);
        _undo.Push(() =>
        {
            node.SetParent(parent, keepWorldPosition: true);
            node.SiblingIndex = index;
        });
    }

    public void GiveBack()
    {
        while (_undo.TryPop(out var undo))
        {
            undo();
        }
    }

    protected override void OnDestroyed() => GiveBack();
}
