namespace Engine;

/// <summary>The gradient effect of a <see cref="RoundedImage"/>.</summary>
public sealed record ImageGradient
{
    private const int CutsForBends = 12;
    private const float Downwards = -90;

    public bool Enabled { get; set; }

    public GradientKind Kind { get; set; }

    /// <summary>The direction of a linear gradient, in degrees anticlockwise from rightwards.</summary>
    public float Rotation { get; set; } = Downwards;

    /// <summary>The colours of a linear gradient.</summary>
    public Gradient Colors { get; set; } = new();

    /// <summary>Top left, top right, bottom left, bottom right.</summary>
    public Color[] CornerColors { get; set; } = [Color.White, Color.White, Color.White, Color.White];

    /// <summary>How many quads across it takes to show the gradient with a colour at each vertex.</summary>
    internal int Cuts => Kind == GradientKind.Linear && Colors.Keys is [] or [_] or [{ Time: 0 }, { Time: 1 }] ? 1 : CutsForBends;

    /// <summary>The colours at even distances from the top to the bottom.</summary>
    public static ImageGradient Vertical(params Color[] colors) => new() { Enabled = true, Colors = Gradient.Of(colors) };

    internal Color ColorAt(Vector2 point, Rect area)
    {
        Vector2 offCentre = (point - area.Center) / area.Size;
        if (Kind == GradientKind.Linear)
        {
            (float sin, float cos) = MathF.SinCos(Rotation * Maths.DegreesToRadians);
            return Colors.Evaluate(0.5f + (offCentre.X * cos + offCentre.Y * sin) / (MathF.Abs(cos) + MathF.Abs(sin)));
        }

        Color top = CornerColors[0].BlendTo(CornerColors[1], offCentre.X + 0.5f);
        return CornerColors[2].BlendTo(CornerColors[3], offCentre.X + 0.5f).BlendTo(top, offCentre.Y + 0.5f);
    }
}
