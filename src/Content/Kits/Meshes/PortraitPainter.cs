/*
 * Renders a shape on the processor into packed pixels. Paint scales and centres it, Fill writes
 * each triangle into colour and depth buffers at twice the picture's side, Outline inks the
 * samples around the silhouette, and Average turns each block of four samples into a pixel. Depth
 * also serves as the mask of what is covered. The buffers are set up only in the constructor, so
 * each picture needs a new painter.
 */
namespace Orvalis.Content;

/// <summary>Draws triangles into a square picture, toon-lit and outlined, with no help from the graphics card.</summary>
internal sealed class PortraitPainter
{
    private const int SamplesPerSide = 2;
    private const float OutlineShare = 0.024f;
    private const float MarginShare = 0.015f;
    /// <summary>
    /// In pixels of the finished picture. It takes effect above a size of 250, where 2.4% exceeds
    /// 6.
    /// </summary>
    private const float WidestOutline = 6;

    /// <summary>
    /// Z is negative because smaller depths are nearer, so the light comes from the viewer's side.
    /// </summary>
    private static readonly Vector3 s_toLight = new Vector3(0.35f, 0.7f, -0.62f).Normalized;
    private static readonly uint s_ink = Palette.Ink.Packed;
    private static readonly Color s_light = new(1.06f, 1.03f, 0.97f);
    private static readonly Color s_shade = new(0.62f, 0.66f, 0.8f);

    private readonly int m_size;
    private readonly int m_side;

    /// <summary>Packed colours: the title picture has millions.</summary>
    private readonly uint[] m_samples;
    private readonly float[] m_depths;

    public PortraitPainter(int size)
    {
        (m_size, m_side) = (size, size * SamplesPerSide);
        m_samples = new uint[m_side * m_side];
        m_depths = new float[m_samples.Length];
        // Infinity marks a sample as uncovered, and lets the first triangle that reaches it win
        // the depth test.
        Array.Fill(m_depths, float.PositiveInfinity);
    }

    /// <summary>Paints a shape as seen along Z, as large as fits. The pixels are in a texture's layout.</summary>
    public uint[] Paint(Shape shape)
    {
        Vector3 size = shape.Bounds.Size;
        // Outline and margin are kept free on both sides, which leaves 92.2% for the larger of
        // width and height.
        float scale = m_side * (1 - 2 * (OutlineShare + MarginShare)) / MathF.Max(size.X, size.Y);
        Corner[] corners = shape.Centered().Scaled(scale).At(m_side / 2f, m_side / 2f).Corners();
        for (int i = 0; i < corners.Length; i += 3)
            Fill(corners[i], corners[i + 1], corners[i + 2]);

        Outline();
        uint[] pixels = new uint[m_size * m_size];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Average(i % m_size, i / m_size);
        return pixels;
    }

    private static Color Lit(Color color, Vector3 normal)
    {
        Color light = s_shade.BlendTo(s_light, Maths.Ratio(-0.15f, 0.8f, Vector3.Dot(normal.Normalized, s_toLight)));
        // The colour's alpha says how strongly light acts on it: at 0 it keeps its plain colour.
        // The result is opaque, and capped at 1 because s_light goes above it.
        return Color.FromVector(Vector4.Min(color.BlendTo(color * light, color.A).Vector, Vector4.One)).WithAlpha(1);
    }

    private void Fill(in Corner a, in Corner b, in Corner c)
    {
        (Vector2 p, Vector2 q, Vector2 r) = (a.Position.XY, b.Position.XY, c.Position.XY);
        // Twice the signed area. Only negative triangles face the viewer; skipping zero also keeps
        // the divisions below valid.
        float area = Vector2.Cross(q - p, r - p);
        if (area >= 0)
            return;

        Vector2 min = Vector2.Min(p, Vector2.Min(q, r)), max = Vector2.Max(p, Vector2.Max(q, r));
        // Nothing is clipped to the buffer here; the margin left by Paint keeps the indices
        // inside.
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                // The weights of the three corners, which add up to 1. Inside the triangle none is
                // negative, since both cross product and area are negative there.
                float u = Vector2.Cross(r - q, point - q) / area, v = Vector2.Cross(p - r, point - r) / area;
                float w = Vector2.Cross(q - p, point - p) / area;
                float depth = u * a.Position.Z + v * b.Position.Z + w * c.Position.Z;
                if (u < 0 || v < 0 || w < 0 || depth >= m_depths[y * m_side + x])
                    continue;

                m_depths[y * m_side + x] = depth;
                m_samples[y * m_side + x] = Lit(a.Color * u + b.Color * v + c.Color * w, a.Normal * u + b.Normal * v + c.Normal * w).Packed;
            }
        }
    }

    private void Outline()
    {
        // In samples: a size of 100 gives 2.4 * 2 = 4.8, and a size of 512 is capped at 6 * 2 =
        // 12.
        float radius = MathF.Min(m_size * OutlineShare, WidestOutline) * SamplesPerSide;
        // The outermost samples are left out because each test reads all four neighbours.
        for (int y = 1; y < m_side - 1; y++)
        {
            for (int x = 1; x < m_side - 1; x++)
            {
                if (IsCovered(x, y) && !(IsCovered(x - 1, y) && IsCovered(x + 1, y) && IsCovered(x, y - 1) && IsCovered(x, y + 1)))
                    InkAround(x, y, radius);
            }
        }
    }

    private void InkAround(int x, int y, float radius)
    {
        for (int row = Math.Max(0, y - (int)radius); row <= Math.Min(m_side - 1, y + radius); row++)
        {
            // Half the width of the disc in this row: with a radius of 5, three rows away, it is
            // 4.
            int reach = (int)MathF.Sqrt(radius * radius - (row - y) * (row - y));
            for (int column = Math.Max(0, x - reach); column <= Math.Min(m_side - 1, x + reach); column++)
            {
                // Ink leaves the depth alone, so inked samples still count as uncovered and the
                // outline does not grow from itself.
                if (!IsCovered(column, row))
                    m_samples[row * m_side + column] = s_ink;
            }
        }
    }

    private bool IsCovered(int x, int y) => m_depths[y * m_side + x] < float.PositiveInfinity;

    private uint Average(int x, int y)
    {
        // Two channels are summed at once, each with a spare byte above it.
        const uint EveryOtherByte = 0x00FF00FF;
        // Four samples add up to at most 1020 per channel, which fits in the 16 bits each one has.
        const int Samples = SamplesPerSide * SamplesPerSide;
        (uint redAndBlue, uint greenAndAlpha) = (0, 0);
        for (int i = 0; i < Samples; i++)
        {
            uint sample = m_samples[(y * SamplesPerSide + i / SamplesPerSide) * m_side + x * SamplesPerSide + i % SamplesPerSide];
            redAndBlue += sample & EveryOtherByte;
            greenAndAlpha += (sample >> 8) & EveryOtherByte;
        }

        // Dividing shifts remainders of the upper channel into the spare bits of the lower one,
        // and the mask removes them.
        return ((redAndBlue / Samples) & EveryOtherByte) | (((greenAndAlpha / Samples) & EveryOtherByte) << 8);
    }
}
