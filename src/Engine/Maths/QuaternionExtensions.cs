namespace Engine;

/// <summary>Rotations in degrees. Euler angles apply roll (z), then pitch (x), then yaw (y).</summary>
public static class QuaternionExtensions
{
    private const float GimbalLockSine = 0.999999f;
    private const float SmallestAngle = 1e-4f;

    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.UnitY);

        /// <summary>The rotation that points Z along a direction; no rotation for a zero direction.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Between(Vector3.UnitZ, z);

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            Vector3 axis = Vector3.Cross(from, to);
            if (axis.Normalized == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            return Around(axis, from.AngleTo(to));
        }
    }

    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                Matrix4x4 m = Matrix4x4.CreateFromQuaternion(rotation);
                float pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
                return MathF.Abs(m.M32) < GimbalLockSine
                    ? new Vector3(Turn(pitch), Turn(MathF.Atan2(m.M31, m.M33)), Turn(MathF.Atan2(m.M12, m.M22)))
                    : new Vector3(Turn(pitch), Turn(MathF.Atan2(-m.M13, m.M11)), 0);
            }
        }

        public float AngleTo(Quaternion other)
        {
            Quaternion turn = Quaternion.Conjugate(rotation) * other;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
        }

        /// <summary>Blends along the shortest arc, with the ratio clamped to 0..1.</summary>
        public Quaternion BlendTo(Quaternion target, float ratio) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Maths.Clamp01(ratio)));

        /// <summary>Turns towards a target by at most a number of degrees.</summary>
        public Quaternion Approach(Quaternion target, float degrees) =>
            rotation.AngleTo(target) is > 0 and var angle ? rotation.BlendTo(target, degrees / angle) : target;
    }

    // Rounding noise just below zero must not read back as 360.
    private static float Turn(float radians) => (radians * Maths.RadiansToDegrees) switch
    {
        < -SmallestAngle and var degrees => degrees + 360,
        < SmallestAngle => 0,
        var degrees => degrees,
    };
}
