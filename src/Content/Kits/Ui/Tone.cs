namespace Orvalis.Content;

/// <summary>A colour with a meaning, in the three shades that a raised surface needs.</summary>
/// <param name="Light">The top of the face.</param>
/// <param name="Face">The colour itself, and the bottom of the face.</param>
/// <param name="Lip">The side that shows below the face.</param>
public sealed record Tone(Color Light, Color Face, Color Lip)
{
    /// <summary>Confirms.</summary>
    public static Tone Positive { get; } = Of(0x9BF04E, 0x4FC925, 0x2A8A1E);

    public static Tone Neutral { get; } = Of(0x62D0FF, 0x2899F5, 0x1A5FC4);

    /// <summary>Leaves, or warns.</summary>
    public static Tone Danger { get; } = Of(0xFF8570, 0xF2413D, 0xAC2238);

    public static Tone Reward { get; } = Of(0xFFE95C, 0xFFB520, 0xCF7410);

    public static Tone Special { get; } = Of(0xD792FF, 0xA24DF2, 0x6A2BB8);

    /// <summary>Cannot be used, or is nothing special.</summary>
    public static Tone Muted { get; } = Of(0xC3CCDC, 0x939FB6, 0x5E6883);

    /// <summary>From the commonest to the rarest.</summary>
    public static IReadOnlyList<Tone> Rarities { get; } = [Muted, Positive, Neutral, Special, Reward];

    /// <summary>A new gradient for a face in this tone.</summary>
    public ImageGradient Shading => ImageGradient.Vertical(Light, Face);

    /// <summary>From three 0xRRGGBB colours.</summary>
    public static Tone Of(int light, int face, int lip) => new(Color.Hex(light), Color.Hex(face), Color.Hex(lip));
}
