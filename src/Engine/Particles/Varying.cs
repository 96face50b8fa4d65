namespace Engine;

/// <summary>A value drawn anew for each particle. Written as one number, or as <c>(min, max)</c>.</summary>
public readonly record struct Varying(float Min, float Max)
{
    public static implicit operator Varying(float value) => new(value, value);

    public static implicit operator Varying((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min == Max ? Min : Rng.Range(Min, Max);
}
