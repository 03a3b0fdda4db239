/*
 * Builds animations as steps on a tween. A verb asks its target for a timeline, which on a node is
 * a new tween and on a tween that same one, and returns the tween, so that calls chain into a
 * sequence. Verbs towards a fixed goal go through Blend, which reads the starting value as late as
 * the step's beginning; verbs by an amount go through Shift, which adds to whatever the node holds
 * at the time.
 */
namespace Haokui.Engine;

/// <summary>The verbs of animation. Each starts a tween on a node, or adds a step to a tween.</summary>
public static class Motions
{
    /// <summary>Kills every tween that was started on the node.</summary>
    public static void KillTweens(this Node node) => Stage.Current.Tweens.KillAllOf(node);

    extension(IAnimated target)
    {
        // A step with nothing to run only takes up time before the next.
        public Tween Wait(float seconds) => target.Timeline().Add(seconds, Ease.Linear, null);

        /// <summary>Runs any number from what <paramref name="get"/> gives when the step begins to <paramref name="to"/>.</summary>
        public Tween Change(Func<float> get, Action<float> set, float to, float seconds, Ease ease = default) =>
            target.Blend(_ => get(), (_, value) => set(value), float.Lerp, to, seconds, ease);

        // The target only supplies the timeline here; the value lives wherever the two delegates
        // reach.
        public Tween Change(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, Ease ease = default) =>
            target.Blend(_ => get(), (_, value) => set(value), Vector2.Lerp, to, seconds, ease);

        public Tween Move(Vector2 to, float seconds, Ease ease = default) =>
            target.Blend(node => node.Position, (node, value) => node.Position = value, Vector2.Lerp, to, seconds, ease);

        // Leaves Y alone, so that another tween can run it at the same time.
        public Tween MoveX(float to, float seconds, Ease ease = default) =>
            target.Blend(node => node.X, (node, value) => node.X = value, float.Lerp, to, seconds, ease);

        public Tween MoveY(float to, float seconds, Ease ease = default) =>
            target.Blend(node => node.Y, (node, value) => node.Y = value, float.Lerp, to, seconds, ease);

        // Both the start and the goal are world positions, whereas Move works in the node's own
        // Position.
        public Tween MoveInWorld(Vector2 to, float seconds, Ease ease = default) =>
            target.Blend(node => node.WorldPosition, (node, value) => node.WorldPosition = value, Vector2.Lerp, to, seconds, ease);

        // Adds to the current position rather than setting it, so what else moves the node
        // meanwhile is kept.
        public Tween MoveBy(Vector2 offset, float seconds, Ease ease = default) =>
            target.Shift((node, part) => node.Position += offset * part, seconds, ease);

        public Tween ScaleTo(float to, float seconds, Ease ease = default) => target.ScaleTo(new Vector2(to), seconds, ease);

        public Tween ScaleTo(Vector2 to, float seconds, Ease ease = default) =>
            target.Blend(node => node.Scale, (node, value) => node.Scale = value, Vector2.Lerp, to, seconds, ease);

        public Tween Resize(Vector2 to, float seconds, Ease ease = default) =>
            target.Blend(node => node.SizeDelta, (node, value) => node.SizeDelta = value, Vector2.Lerp, to, seconds, ease);

        /// <summary>Runs the angle itself to <paramref name="degrees"/>; the turn is never shortened across 360.</summary>
        public Tween TurnTo(float degrees, float seconds, Ease ease = default) =>
            target.Blend(node => node.Rotation, (node, value) => node.Rotation = value, float.Lerp, degrees, seconds, ease);

        // The remainder keeps the angle within a turn and keeps its sign: 350 turned by 20 ends at
        // 10, and -350 by -20 at -10.
        public Tween TurnBy(float degrees, float seconds, Ease ease = default) =>
            target.Shift((node, part) => node.Rotation = (node.Rotation + (degrees * part)) % 360, seconds, ease);

        public Tween FadeTo(float alpha, float seconds, Ease ease = default) =>
            target.Blend(node => node.Alpha, (node, value) => node.Alpha = value, float.Lerp, alpha, seconds, ease);

        /// <summary>Changes the colour of a picture, box or label.</summary>
        public Tween TintTo(Color to, float seconds, Ease ease = default) =>
            target.Blend(node => ((Graphic)node).Color, (node, value) => ((Graphic)node).Color = value, Color.Lerp, to, seconds, ease);

        /// <summary>Rocks the node <paramref name="swings"/> times, unevenly and ever less, and leaves it as it was.</summary>
        public Tween Shake(float degrees, int swings, float seconds)
        {
            Tween tween = target.Timeline();
            float angle = 0;
            // Counts down so that the last swing has left = 0 and an angle of 0. With 4 swings of
            // 10 degrees the limits are -7.5, 5, -2.5 and 0, each but the last cut by a random
            // factor. The angles are drawn now, not as the steps run, and no swings add no steps.
            for (int left = swings - 1; left >= 0; left--)
            {
                float next = degrees * left / swings * Chance.Range(0.5f, 1f) * (left % 2 == 0 ? 1 : -1);
                // TurnBy takes a difference, so the angle already reached is subtracted; the
                // differences add up to 0, which brings back the node's first rotation.
                tween.TurnBy(next - angle, seconds / swings, Ease.InOutSine);
                angle = next;
            }

            return tween;
        }

        /// <summary>Moves along a route of positions. <paramref name="reached"/> is told the index of each point passed.</summary>
        public Tween Follow(Route route, float seconds, Ease ease = default, Action<int>? reached = null)
        {
            Tween tween = target.Timeline();
            Node node = tween.Subject;
            int passed = 0;
            return tween.Add(seconds, ease, () => progress =>
            {
                node.Position = route.At(progress, out int lastPoint);
                // One frame may pass several points, and each is reported in order, after the node
                // has moved. The count only rises, so an ease that runs backwards for a while
                // reports no point twice, and point 0 is not reported.
                while (passed < lastPoint)
                {
                    passed++;
                    reached?.Invoke(passed);
                }
            });
        }

        // The timeline is asked for at once, but the start value is read inside the delegate that
        // begins the step. A second Move in a chain therefore sets out from where the first one
        // ended.
        private Tween Blend<T>(Func<Node, T> get, Action<Node, T> set, Func<T, T, float, T> mix, T to, float seconds, Ease ease)
        {
            Tween tween = target.Timeline();
            Node node = tween.Subject;
            return tween.Add(seconds, ease, () =>
            {
                T from = get(node);
                return progress => set(node, mix(from, to, progress));
            });
        }

        // The step hands over its progress in parts, and the node itself carries the running
        // total, so no start value is kept.
        private Tween Shift(Action<Node, float> shift, float seconds, Ease ease)
        {
            Tween tween = target.Timeline();
            Node node = tween.Subject;
            return tween.AddRelative(seconds, ease, part => shift(node, part));
        }
    }
}
