namespace Quillmere.Engine;

/// <summary>The chained calls that layouts are written in. Each returns the node that it was called on.</summary>
public static class NodeExtensions
{
    /// <summary>The object, or a real null if it has been destroyed.</summary>
    public static T? Live<T>(this T? thing) where T : SceneObject => thing is { IsDestroyed: false } ? thing : null;

    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Configured(n => n.Name = name);

        public T At(float x, float y) => node.At(new(x, y));

        public T At(Vector2 position) => node.Configured(n => n.AnchoredPosition = position);

        /// <summary>Places the pivot at an offset from a point of the parent, such as <see cref="Anchor.TopRight"/>.</summary>
        public T At(Vector2 anchor, float x, float y) => node.Configured(n => n.AnchorMin = n.AnchorMax = anchor).At(x, y);

        public T Pivoted(Vector2 pivot) => node.Configured(n => n.Pivot = pivot);

        public T Sized(float width, float height) => node.Configured(n => n.Size = new(width, height));

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Fills the parent, less a margin on every side.</summary>
        public T Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SizeDelta = new(-left - right, -top - bottom);
            return node.At(new Vector2(left, bottom) + node.SizeDelta * node.Pivot);
        }

        public T Scaled(float scale) => node.Configured(n => n.UniformScale = scale);

        public T Rotated(float degrees) => node.Configured(n => n.Rotation = degrees);

        public T Faded(float opacity) => node.Configured(n => n.Opacity = opacity);

        public T Hidden() => node.Configured(n => n.SetActive(false));

        public T Sorted(int order) => node.Configured(n => n.SortingOrder = order);

        public T Blocking(bool round = false) => node.Configured(n => (n.BlocksInput, n.HasRoundHitArea) = (true, round));

        public T Clipped(float radius = 0) => node.Configured(n => (n.ClipsChildren, n.ClipRadius) = (true, radius));

        /// <summary>Adds children, skipping nulls so that a layout can say <c>condition ? child : null</c>.</summary>
        public T With(params IEnumerable<Node?> children)
        {
            foreach (var child in children)
            {
                child?.SetParent(node);
            }

            return node;
        }

        /// <summary>Attaches behaviours.</summary>
        public T Having(params IEnumerable<Behaviour> behaviours)
        {
            foreach (var behaviour in behaviours)
            {
                node.Attach(behaviour);
            }

            return node;
        }

        public T Under(Node? parent) => node.Configured(n => n.SetParent(parent));

        public T As(out T reference) => reference = node;

        public T Configured(Action<T> configure)
        {
            configure(node);
            return node;
        }
    }
}
