namespace Orvalis.Desktop;

/// <summary>A texture of soft noise that tiles, for water and fog. Red and green are unrelated patterns.</summary>
internal static class CloudNoise
{
    private const int Size = 128;
    private const int CoarsestCells = 6;

    public static Texture Create()
    {
        Texture noise = Texture.Painted(Size, Size, uv => new Color(Layered(uv, seed: 1), Layered(uv, seed: 2), 0));
        noise.Wrap = TextureWrap.Repeat;
        return noise;
    }

    private static float Layered(Vector2 uv, int seed) =>
        0.5f + 0.75f * Slopes(uv, CoarsestCells, seed) + 0.3f * Slopes(uv, 2 * CoarsestCells + 1, seed);

    /// <summary>Blends the random slopes at the corners of a grid cell.</summary>
    private static float Slopes(Vector2 uv, int cells, int seed)
    {
        (int x, int y) = ((int)(uv.X * cells), (int)(uv.Y * cells));
        Vector2 within = uv * cells - new Vector2(x, y);
        Vector2 blend = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), blend.X), float.Lerp(Corner(0, 1), Corner(1, 1), blend.X), blend.Y);

        float Corner(int right, int up)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * Hash((x + right) % cells, (y + up) % cells, seed));
            return Vector2.Dot(new Vector2(cos, sin), within - new Vector2(right, up));
        }
    }

    private static float Hash(int x, int y, int seed) => Maths.Wrap(MathF.Sin(x * 127.1f + y * 311.7f + seed * 74.7f) * 4375.85f, 1);
}
