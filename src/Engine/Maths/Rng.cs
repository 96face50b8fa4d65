namespace Engine;

/// <summary>The one random source, seeded by the host so that a run can be repeated.</summary>
public static class Rng
{
    private static Random s_source = new(0);

    /// <summary>0 to 1.</summary>
    public static float Value => s_source.NextSingle();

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

    /// <summary>The maximum is excluded; an empty range gives its minimum.</summary>
    public static int Range(int min, int max) => max > min ? s_source.Next(min, max) : min;

    internal static void Seed(int seed) => s_source = new Random(seed);
}
