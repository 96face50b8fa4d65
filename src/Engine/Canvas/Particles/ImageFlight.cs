namespace Engine;

/// <summary>How image particles move and look. Each vector is a range; lengths are canvas units and times real seconds.</summary>
public sealed record ImageFlight
{
    public Vector2 Lifetime { get; set; } = new(0.7f, 1.1f);

    public Vector2 Speed { get; set; } = new(300, 900);

    /// <summary>The range of headings, in degrees anticlockwise from rightwards.</summary>
    public Vector2 Heading { get; set; } = new(0, 360);

    /// <summary>The radius of the disc in which particles start.</summary>
    public float StartRadius { get; set; }

    /// <summary>How quickly the starting speed dies away: after one over this many seconds, about a third is left.</summary>
    public float Drag { get; set; } = 4;

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; set; }

    public Vector2 Size { get; set; } = new(90, 110);

    /// <summary>Multiplies the size over a particle's life, 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the emitter's colour over a particle's life, 0 to 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Each particle takes a tint from a random place on it.</summary>
    public Gradient? Tints { get; set; }

    /// <summary>The range of starting angles, in degrees.</summary>
    public Vector2 Angle { get; set; }

    /// <summary>The range of turning speeds, in degrees a second.</summary>
    public Vector2 Spin { get; set; }

    /// <summary>How the way to the attractor is spread over a particle's life.</summary>
    public Ease Attraction { get; set; } = Ease.InCubic;
}
