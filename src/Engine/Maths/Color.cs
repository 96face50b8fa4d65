/*
 * Does colour arithmetic by passing the channels through a Vector4 and back, on the sRGB values as
 * they stand. Operators and blends therefore treat alpha like any other channel, and their results
 * may leave 0 to 1. Clamping waits until the channels become bytes, for packing or for hex text.
 */
namespace Engine;

/// <summary>An sRGB colour with straight alpha, each channel nominally 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// Squared, so colours match while less than 0.00001 apart over all four channels, far finer
    /// than a byte step of about 0.004.
    /// </summary>
    private const float SameColourDistanceSquared = 1e-10f;

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default skips the constructor's alpha of 1, so this is black with alpha 0.
    /// </summary>
    public static Color Clear => default;

    public readonly Vector4 Vector => new(R, G, B, A);

    /// <summary>The four channels as bytes, red lowest.</summary>
    public readonly uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color operator *(Color a, Color b) => FromVector(a.Vector * b.Vector);

    public static Color operator *(Color color, float factor) => FromVector(color.Vector * factor);

    public static Color operator +(Color a, Color b) => FromVector(a.Vector + b.Vector);

    public static Color operator -(Color a, Color b) => FromVector(a.Vector - b.Vector);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>"RRGGBBAA", as rich text takes it.</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Blends to another colour, with the ratio clamped to 0..1.</summary>
    public readonly Color BlendTo(Color target, float ratio) => FromVector(Vector4.Lerp(Vector, target.Vector, Maths.Clamp01(ratio)));

    /// <summary>
    /// White takes on this colour's alpha first, so the blend leaves the opacity unchanged.
    /// </summary>
    public readonly Color Lighter(float amount) => BlendTo(White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => BlendTo(Black.WithAlpha(A), amount);

    /// <summary>Equality that forgives rounding.</summary>
    public readonly bool Nearly(Color other) => Vector4.DistanceSquared(Vector, other.Vector) < SameColourDistanceSquared;

    public override readonly string ToString() => "#" + ToHex();

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 127.5, then 128. Clamping
    /// first keeps the result within 255, so that packed channels don't spill into each other.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
