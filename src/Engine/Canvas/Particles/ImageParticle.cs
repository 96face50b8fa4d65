namespace Engine;

/// <summary>One particle of an <see cref="ImageEmitter"/>: what it drew by lot at its birth, from which its age gives the rest.</summary>
internal record struct ImageParticle(Vector2 Start, Vector2 Velocity, float Lifetime, float Size, float Angle, float Spin, Color Tint)
{
    public float Age { get; set; }

    public readonly float Progress => Maths.Ratio(0, Lifetime, Age);

    public static ImageParticle Launch(ImageFlight flight, Vector2 origin) => new(
        origin + Towards(Rng.Range(0f, 360f)) * flight.StartRadius * MathF.Sqrt(Rng.Range(0f, 1f)),
        Towards(Within(flight.Heading)) * Within(flight.Speed),
        Within(flight.Lifetime),
        Within(flight.Size),
        Within(flight.Angle),
        Within(flight.Spin),
        flight.Tints?.Evaluate(Rng.Range(0f, 1f)) ?? Color.White);

    /// <summary>The unit vector at an angle in degrees.</summary>
    public static Vector2 Towards(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector2(cos, sin);
    }

    /// <summary>Where the particle is if nothing attracts it.</summary>
    public readonly Vector2 FreePosition(ImageFlight flight)
    {
        float travelled = flight.Drag > 0 ? (1 - MathF.Exp(-flight.Drag * Age)) / flight.Drag : Age;
        return Start + Velocity * travelled - Vector2.UnitY * flight.Gravity * Age * Age / 2;
    }

    private static float Within(Vector2 range) => Rng.Range(range.X, range.Y);
}
