namespace Engine;

/// <summary>Scalar helpers that <see cref="MathF"/> lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => value < 0 ? 0 : value > 1 ? 1 : value;

    /// <summary>Blends from one value to another, with the ratio clamped to 0..1. <see cref="float.Lerp"/> does not clamp.</summary>
    public static float Blend(float from, float to, float ratio) => from + (to - from) * Clamp01(ratio);

    /// <summary>Where a value lies between two others, clamped to 0..1; 0 when they are equal.</summary>
    public static float Ratio(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Moves towards a target by at most a step.</summary>
    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(1, target - value) * step;

    /// <summary>The remainder in 0..length, also of a negative value.</summary>
    public static float Wrap(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static bool Nearly(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>Rounds to the nearest integer, halves to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceiling(float value) => (int)MathF.Ceiling(value);
}
