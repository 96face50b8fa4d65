namespace Engine;

/// <summary>The one random source, seeded by the host so that a run can be repeated.</summary>
public static class Rng
{
    // Every float of the form n / 2^24 is exact, so the draw reaches 1 itself.
    private const int InclusiveSteps = 1 << 24;

    private static Random s_source = new(0);

    /// <summary>0 to 1, without 1.</summary>
    public static float Value => s_source.NextSingle();

    /// <summary>0 to 1, both included.</summary>
    public static float InclusiveValue => s_source.Next(InclusiveSteps + 1) / (float)InclusiveSteps;

    public static Vector2 InUnitCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - height * height), height);
        }
    }

    public static Vector3 InUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Both ends included, and each given exactly.</summary>
    public static float InclusiveRange(float min, float max) => float.Lerp(min, max, InclusiveValue);

    /// <summary>The maximum is excluded; an empty range gives its minimum.</summary>
    public static int Range(int min, int max) => max > min ? s_source.Next(min, max) : min;

    internal static void Seed(int seed) => s_source = new Random(seed);
}
