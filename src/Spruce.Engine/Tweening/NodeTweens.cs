/*
 * Makes tweens that move, turn, scale, fade, punch and shake a node. Many pass Tween.Between a
 * reader for the start value and a callback that works out the new value from that start and the
 * progress t, so nothing accumulates from step to step. Single floats with a target, such as X, Y
 * and opacity, go through Tween.Value. The punches share Swing, and the shakes are punches with a
 * strength or direction drawn from Dice.
 */
namespace Spruce.Engine;

public static class NodeTweens
{
    extension(Node node)
    {
        // Vector2.Lerp does not clamp, so a progress above 1, as OutBack gives, carries the node
        // past the target.
        public Tween MoveTo(Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Between(node, () => node.Position, (from, t) => node.Position = Vector2.Lerp(from, to, t), seconds, ease);

        // Writes X and keeps the Y of the moment, so it can run beside MoveYTo.
        public Tween MoveXTo(float x, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Value(node, () => node.Position.X, value => node.Position = node.Position with { X = value }, x, seconds, ease);

        public Tween MoveYTo(float y, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Value(node, () => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, seconds, ease);

        public Tween MoveBy(Vector2 offset, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Between(node, () => node.Position, (from, t) => node.Position = from + offset * t, seconds, ease);

        /// <summary>The duration comes from where the node stands now.</summary>
        public Tween MoveAtSpeed(Vector2 to, float unitsPerSecond, Ease ease = Ease.Linear) =>
            node.MoveTo(to, unitsPerSecond > 0 ? node.Position.DistanceTo(to) / unitsPerSecond : 0, ease);

        public Tween MoveLocalTo(Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Between(node, () => node.LocalPosition, (from, t) => node.LocalPosition = Vector2.Lerp(from, to, t), seconds, ease);

        /// <summary>Moves in arcs that rise <paramref name="height"/> above the straight line.</summary>
        public Tween JumpTo(Vector2 to, float height, float seconds, int jumps = 1, Ease ease = Ease.OutQuad) =>
            Tween.Between(node, () => node.Position, (from, t) =>
            {
                // How far the present jump has come: with two jumps, t = 0.25 is halfway through
                // the first, where the rise below is exactly the height. At t = 1 the remainder is
                // 0, so the node lands on the target.
                var arc = t * jumps % 1;
                node.Position = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * arc * (1 - arc));
            }, seconds, ease);

        /// <summary>Turns the shortest way.</summary>
        public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Between(node, () => node.Rotation, (from, t) => node.Rotation = from + Maths.DeltaAngle(from, degrees) * t, seconds, ease);

        // From 350 to 10 degrees the shortest turn is 20, so the value written ends at 370 and not
        // at 10.
        public Tween RotateLocalTo(float degrees, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Between(node, () => node.LocalRotation, (from, t) => node.LocalRotation = from + Maths.DeltaAngle(from, degrees) * t, seconds, ease);

        // The angle is not wrapped, so 720 makes two full turns.
        public Tween RotateBy(float degrees, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Between(node, () => node.LocalRotation, (from, t) => node.LocalRotation = from + degrees * t, seconds, ease);

        public Tween ScaleTo(Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Between(node, () => node.LocalScale, (from, t) => node.LocalScale = Vector2.Lerp(from, to, t), seconds, ease);

        public Tween ScaleTo(float to, float seconds, Ease ease = Ease.OutQuad) => node.ScaleTo(new Vector2(to), seconds, ease);

        // Adds to both axes rather than multiplying: (1, 2) by 0.5 ends at (1.5, 2.5).
        public Tween ScaleBy(float added, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Between(node, () => node.LocalScale, (from, t) => node.LocalScale = from + new Vector2(added * t), seconds, ease);

        /// <summary>Fades the node with everything below it.</summary>
        public Tween FadeTo(float opacity, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Value(node, () => node.Opacity, value => node.Opacity = value, opacity, seconds, ease);

        /// <param name="punch">Added to the scale at the first swing.</param>
        /// <param name="seconds">How long until the scale is back at rest.</param>
        /// <param name="vibrato">Swings a second; there are always at least two.</param>
        /// <param name="elasticity">How far the swings go past the rest scale the other way, from 0 to 1.</param>
        /// <param name="ease">Paces the whole.</param>
        public Tween PunchScale(float punch, float seconds, int vibrato = 10, float elasticity = 1, Ease ease = Ease.Linear) =>
            Tween.Between(node, () => node.LocalScale, (from, t) =>
            {
                // Ten swings a second over half a second make 5. Negative ones go against the
                // punch, and an elasticity of 0 flattens them to the rest scale.
                var swing = Swing(t, vibrato * seconds);
                node.LocalScale = from + new Vector2(punch * (swing < 0 ? swing * elasticity : swing));
            }, seconds, ease);

        // Swing is 0 at both ends, so the node finishes where it started.
        public Tween PunchPosition(Vector2 punch, float seconds, int vibrato = 10, Ease ease = Ease.Linear) =>
            Tween.Between(node, () => node.LocalPosition, (from, t) => node.LocalPosition = from + punch * Swing(t, vibrato * seconds), seconds, ease);

        public Tween PunchRotation(float degrees, float seconds, int vibrato = 10, Ease ease = Ease.Linear) =>
            Tween.Between(node, () => node.LocalRotation, (from, t) => node.LocalRotation = from + degrees * Swing(t, vibrato * seconds), seconds, ease);

        /// <summary>A punch of uneven strength that starts to either side.</summary>
        public Tween ShakeRotation(float degrees, float seconds, int vibrato = 10, Ease ease = Ease.Linear) =>
            node.PunchRotation(degrees * Dice.Range(0.6f, 1) * (Dice.Below(2) * 2 - 1), seconds, vibrato, ease);

        // The direction is drawn once, when the tween is made, so the node swings back and forth
        // along one line.
        public Tween ShakePosition(float distance, float seconds, int vibrato = 10, Ease ease = Ease.Linear) =>
            node.PunchPosition(Maths.Direction(Dice.Range(0, 360)) * distance, seconds, vibrato, ease);
    }

    /// <summary>A wave that first peaks at about 1 and dies away to 0.</summary>
    static float Swing(float t, float swings)
    {
        // A swing is half a wave. Two at the least give one swing back, and keep the divisor below
        // above zero when the length is zero.
        swings = Math.Max(2, MathF.Round(swings));
        // The first peak lies near t = 0.5 / swings, where the fade has reached 1 - 0.5 / swings;
        // dividing by that brings it to about 1. With two swings, t = 0.25 gives 1 and t = 0.75
        // gives -1/3.
        return MathF.Sin(Maths.Clamp01(t) * swings * MathF.PI) * (1 - Maths.Clamp01(t)) / (1 - 0.5f / swings);
    }
}
