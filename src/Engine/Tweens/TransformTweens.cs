/*
 * Builds tweens that read part of a transform's pose once, when the delay ends, and write it back
 * at each update. Each method hands a reader and a writer to one of the factories on Tween and
 * binds the result to the transform, so that it ends when the transform is destroyed. Rotations,
 * jumps and punches work out every pose from that starting state and the ratio, not from the
 * previous frame, so yoyo loops and overshooting eases retrace the same path. The private helpers
 * do this arithmetic and keep no state.
 */
namespace Engine;

/// <summary>Tweens of a transform's pose, each bound to the transform. Angles are in degrees.</summary>
public static class TransformTweens
{
    public const int DefaultVibrato = 10;

    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, end, duration).BoundTo(transform);

        // The writer takes the present position and replaces only Y, so X and Z stay free for
        // other code or another tween to move meanwhile.
        public Tween TweenPositionY(float end, float duration) =>
            Tween.To(() => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, end, duration)
                .BoundTo(transform);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration).BoundTo(transform);

        public Tween TweenLocalPositionY(float end, float duration) =>
            Tween.To(() => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, end, duration)
                .BoundTo(transform);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration).BoundTo(transform);

        // Sets all three axes to the same end, so an uneven scale becomes even by the end.
        public Tween TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        public Tween TweenLocalRotation(Quaternion end, float duration) =>
            Tween.Blend(() => transform.LocalRotation, value => transform.LocalRotation = value, end, duration, Slerp).BoundTo(transform);

        public Tween TweenRotation(Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
            Tween.Drive(() => transform.Rotation, (start, ratio) => transform.Rotation = Turn(start, euler, mode, ratio), duration)
                .BoundTo(transform);

        public Tween TweenLocalRotation(Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
            Tween.Drive(
                () => transform.LocalRotation,
                (start, ratio) => transform.LocalRotation = Turn(start, euler, mode, ratio),
                duration).BoundTo(transform);

        /// <summary>Turns to face a point as seen from where the object is when the tween starts; upright, it only turns about Y.</summary>
        public Tween TweenLookAt(Vector3 point, float duration, bool upright = false) =>
            Tween.Drive(
                () => (From: transform.Rotation, To: FacingPoint(transform, point, upright)),
                (turn, ratio) => transform.Rotation = Slerp(turn.From, turn.To, ratio),
                duration).BoundTo(transform);

        /// <summary>Moves to a world position in hops of a given height.</summary>
        public Tween TweenJump(Vector3 end, float height, int jumps, float duration) =>
            Tween.Blend(
                () => transform.Position,
                value => transform.Position = value,
                end,
                duration,
                (from, to, ratio) => Vector3.Lerp(from, to, ratio) + Vector3.UnitY * height * Hop(ratio * Math.Max(1, jumps)))
                .BoundTo(transform);

        // The swing is a factor on the punch, added to the scale read at the start. Tween.Punch
        // multiplies vibrato by duration and cuts off the fraction: 10 over 0.25 seconds asks for
        // 2 swings.
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1) =>
            Tween.Punch(() => transform.LocalScale,
                (start, swing) => transform.LocalScale = start + punch * swing, duration, vibrato, elasticity)
                .BoundTo(transform);

        public Tween PunchLocalPosition(Vector3 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1) =>
            Tween.Punch(
                () => transform.LocalPosition,
                (start, swing) => transform.LocalPosition = start + punch * swing,
                duration,
                vibrato,
                elasticity).BoundTo(transform);

        /// <summary>Punches the local rotation about the object's own axes.</summary>
        public Tween PunchRotation(Vector3 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1) =>
            Tween.Punch(
                () => transform.LocalRotation,
                (start, swing) => transform.LocalRotation = start * Quaternion.FromEuler(punch * swing),
                duration,
                vibrato,
                elasticity).BoundTo(transform);
    }

    /// <summary>
    /// Normalizes because a rotation must keep unit length, also when an ease or an incremental
    /// loop gives a ratio outside 0..1.
    /// </summary>
    private static Quaternion Slerp(Quaternion from, Quaternion to, float ratio) => Quaternion.Normalize(Quaternion.Slerp(from, to, ratio));

    /// <summary>
    /// The order of the cases matters. Both Add modes come first, as they have no fixed
    /// destination: 90 degrees at ratio 0.5 turns 45 from the start. The other modes land exactly
    /// on the given angles at ratio 1. Before that, Beyond360 blends the angles as numbers, so Y
    /// from 0 to 720 stands at 180 at ratio 0.25, whereas Shortest sees no turn to make.
    /// </summary>
    private static Quaternion Turn(Quaternion start, Vector3 euler, RotateMode mode, float ratio) => mode switch
    {
        RotateMode.AddAboutScene => Quaternion.FromEuler(euler * ratio) * start,
        RotateMode.AddAboutSelf => start * Quaternion.FromEuler(euler * ratio),
        _ when ratio == 1 => Quaternion.FromEuler(euler),
        RotateMode.Beyond360 => Quaternion.FromEuler(Vector3.Lerp(start.Euler, euler, ratio)),
        _ => Slerp(start, Quaternion.FromEuler(euler), ratio),
    };

    private static Quaternion FacingPoint(Transform transform, Vector3 point, bool upright)
    {
        Vector3 offset = point - transform.Position;
        Vector3 direction = (upright ? offset.Flat : offset).Normalized;
        // With the point at the object's own position there is no direction to face, so the
        // present rotation is kept.
        return direction == Vector3.Zero ? transform.Rotation : Quaternion.Facing(direction);
    }

    /// <summary>
    /// A parabola that is 0 at whole numbers and 1 halfway between, so each hop lands on the
    /// straight path: 1.25 hops give phase 0.25 and height 0.75.
    /// </summary>
    private static float Hop(float hops)
    {
        float phase = hops - MathF.Floor(hops);
        return 4 * phase * (1 - phase);
    }
}
