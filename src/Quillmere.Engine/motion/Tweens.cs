/*
 * Adds shorthand methods that start a tween on a property of a node, graphic or image. Most pass a
 * getter, a target and a setter through Move or Turn to Tween.Between, which calls the getter only
 * when the tween begins and sets the exact target at the end. The object is also the tween's
 * owner, which is how IsTweening, KillTweens and CompleteTweens find its tweens in the stage's
 * list.
 */
namespace Quillmere.Engine;

/// <summary>The tweens of a node's own values. The node owns them.</summary>
public static class Tweens
{
    extension(Node node)
    {
        // Paused and delayed tweens count too, but not those of child nodes, since the owner must
        // be this very node.
        public bool IsTweening => Stage.Current.Tweens.Exists(tween => tween.IsAlive && ReferenceEquals(tween.Owner, node));

        /// <summary>To a world position.</summary>
        public Tween MoveTo(Vector2 world, float seconds) => Move(node, () => node.Position, world, seconds, v => node.Position = v);

        public Tween MoveLocalTo(Vector2 local, float seconds) =>
            Move(node, () => node.LocalPosition, local, seconds, v => node.LocalPosition = v);

        /// <summary>To an anchored position.</summary>
        public Tween SlideTo(Vector2 anchored, float seconds) =>
            Move(node, () => node.AnchoredPosition, anchored, seconds, v => node.AnchoredPosition = v);

        // Moves x alone, so it can have another ease or duration than a tween from SlideYTo.
        public Tween SlideXTo(float anchoredX, float seconds) =>
            Turn(node, () => node.AnchoredX, anchoredX, seconds, v => node.AnchoredX = v);

        public Tween SlideYTo(float anchoredY, float seconds) =>
            Turn(node, () => node.AnchoredY, anchoredY, seconds, v => node.AnchoredY = v);

        // Both axes get the same target, so a squashed node ends up uniform.
        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) => Move(node, () => node.Scale, scale, seconds, v => node.Scale = v);

        public Tween ResizeTo(Vector2 size, float seconds) => Move(node, () => node.Size, size, seconds, v => node.Size = v);

        /// <summary>Through every degree in between, so 720 is two turns.</summary>
        public Tween RotateTo(float degrees, float seconds) => Turn(node, () => node.Rotation, degrees, seconds, v => node.Rotation = v);

        /// <summary>Fades the whole subtree; compare <c>FadeTo</c>.</summary>
        public Tween OpacityTo(float opacity, float seconds) => Turn(node, () => node.Opacity, opacity, seconds, v => node.Opacity = v);

        /// <summary>From where it is through world points (or local ones), at an even pace along the whole path.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> points, float seconds, bool local = false)
        {
            // Filled by OnStart, which the tween runs before it first applies a progress, so the
            // path begins where the node is after any delay. The points are copied at that moment
            // too.
            Vector2[] path = [];
            return Tween.Progress(node, seconds, t => _ = local ? node.LocalPosition = Along(path, t) : node.Position = Along(path, t))
                .OnStart(() => path = [local ? node.LocalPosition : node.Position, .. points]);
        }
    }

    extension(Graphic graphic)
    {
        /// <summary>The alpha of this graphic's own colour; its children keep theirs.</summary>
        public Tween FadeTo(float alpha, float seconds) => Turn(graphic, () => graphic.Alpha, alpha, seconds, v => graphic.Alpha = v);

        public Tween ColorTo(Color color, float seconds) =>
            Tween.Between(graphic, () => graphic.Color, color, seconds, v => graphic.Color = v, Color.Lerp);
    }

    extension(SceneObject owner)
    {
        public void KillTweens() => Owned(owner).ForEach(static tween => tween.Kill());

        // Owned returns a separate list, so a completion callback can start new tweens without
        // changing the list being walked.
        public void CompleteTweens() => Owned(owner).ForEach(static tween => tween.Complete());
    }

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Turn(image, () => image.FillAmount, amount, seconds, v => image.FillAmount = v);

    /// <summary>
    /// May include tweens that have already ended; killing or completing those again has no effect.
    /// </summary>
    private static List<Tween> Owned(SceneObject owner) => Stage.Current.Tweens.FindAll(tween => ReferenceEquals(tween.Owner, owner));

    private static Tween Move(Node node, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        Tween.Between(node, get, to, seconds, set, Vector2.Lerp);

    private static Tween Turn(Node node, Func<float> get, float to, float seconds, Action<float> set) =>
        Tween.Between(node, get, to, seconds, set, float.Lerp);

    /// <summary>
    /// Turns progress into a distance and walks the segments until it is used up. For (0,0),
    /// (10,0), (10,30) at 0.5, the distance is 20: the first segment takes 10, and the other 10 of
    /// 30 lead to (10,10). A path of one point stays there.
    /// </summary>
    private static Vector2 Along(Vector2[] path, float progress)
    {
        var left = 0f;
        for (var index = 1; index < path.Length; index++)
        {
            left += Vector2.Distance(path[index - 1], path[index]) * progress;
        }

        // From 1 on the walk is skipped, so the end is exact, and an ease that overshoots stays at
        // the last point.
        for (var index = 1; index < path.Length && progress < 1; index++)
        {
            var length = Vector2.Distance(path[index - 1], path[index]);
            if (left < length)
            {
                // A negative progress, as from InBack, reaches this with a negative distance and
                // extends the first segment backward; if that segment has no length, the check
                // avoids a division by zero.
                return length == 0 ? path[index] : Vector2.Lerp(path[index - 1], path[index], left / length);
            }

            left -= length;
        }

        return path[^1];
    }
}
