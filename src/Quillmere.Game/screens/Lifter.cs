using System.Runtime.CompilerServices;

namespace Quillmere.Game;

/// <summary>
/// Lifts controls of the screen below above a coach mark's shade, and gives them back, at the latest when it is destroyed.
/// </summary>
public sealed class Lifter : Behaviour
{
    /// <summary>
    /// Two coach marks may lift one control and go in either order, so each node keeps its lifts: it stands at the highest
    /// while any holds it, and goes back to its own order after the last.
    /// </summary>
    private static readonly ConditionalWeakTable<Node, Lifts> Held = new();

    private readonly Stack<Action> _undo = [];

    /// <summary>Draws a node above the shade, leaving it where it is in the tree.</summary>
    public void Raise(Node node, int order = Layer.Lifted)
    {
        var lifts = Held.GetValue(node, lifted => new(lifted.SortingOrder));
        lifts.Orders.Add(order);
        node.SortingOrder = lifts.Orders.Max();
        _undo.Push(() =>
        {
            lifts.Orders.Remove(order);
            node.SortingOrder = lifts.Orders.Count > 0 ? lifts.Orders.Max() : lifts.Own;
            if (lifts.Orders.Count == 0)
            {
                Held.Remove(node);
            }
        });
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

    private sealed class Lifts(int? own)
    {
        public readonly int? Own = own;
        public readonly List<int> Orders = [];
    }
}
