namespace Engine;

/// <summary>Vector helpers that System.Numerics lacks. None of them turns a zero vector into NaN.</summary>
public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero for one that is too short or not a number.</summary>
        public Vector3 Normalized =>
            vector.Length() is > ShortestDirection and < float.PositiveInfinity and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public bool IsAllFinite => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>
        /// Blends to another vector, with the ratio clamped to 0..1. <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not clamp.
        /// </summary>
        public Vector3 BlendTo(Vector3 target, float ratio) => vector + (target - vector) * Maths.Clamp01(ratio);

        /// <summary>Moves towards a target by at most a step.</summary>
        public Vector3 Approach(Vector3 target, float step) =>
            Vector3.Distance(vector, target) <= step ? target : vector + (target - vector).Normalized * step;

        public Vector3 LimitedTo(float length) => vector.LengthSquared() > length * length ? vector.Normalized * length : vector;

        public Vector3 OnPlane(Vector3 normal) => vector - normal.Normalized * Vector3.Dot(vector, normal.Normalized);

        /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f) * Maths.RadiansToDegrees;

        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for one that is too short or not a number.</summary>
        public Vector2 Normalized => new Vector3(vector, 0).Normalized.XY;

        /// <summary>The vector laid on the ground: its y becomes z.</summary>
        public Vector3 OnGround => new(vector.X, 0, vector.Y);

        public Vector2 BlendTo(Vector2 target, float ratio) => vector + (target - vector) * Maths.Clamp01(ratio);

        public Vector2 LimitedTo(float length) => new Vector3(vector, 0).LimitedTo(length).XY;
    }
}
