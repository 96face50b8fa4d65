/*
 * Turns the alpha of a drawn picture into signed distances, from which GlyphAtlas makes its
 * texels. Of seeds two grids with squared distances, one to the covered side and one to the bare
 * side, has Spread carry them across the picture, and subtracts their roots. Spread works in
 * place, with SpreadLine on each column and then on each row.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Measures how far each pixel is from the edge of a smoothly drawn shape.</summary>
internal static class DistanceField
{
    /// <summary>
    /// Marks a pixel with no edge of its own. It is finite, so the difference of two such heights
    /// is 0 and not NaN.
    /// </summary>
    private const float Far = 1e8f;
    private const int AlphaShift = 24;

    /// <summary>Distances in pixels, negative inside. A partly covered pixel places the edge within itself.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Of(uint[] pixels, int width)
    {
        (float[] outside, float[] inside) = (new float[pixels.Length], new float[pixels.Length]);
        for (int i = 0; i < pixels.Length; i++)
        {
            float cover = (pixels[i] >> AlphaShift) / (float)byte.MaxValue;
            float squared = (0.5f - cover) * (0.5f - cover);
            // A cover of 0.25 seeds 0.0625 outside and 0 inside and ends as 0.25; a cover of 0.75
            // ends as -0.25.
            outside[i] = cover == 0 ? Far : cover < 0.5f ? squared : 0;
            inside[i] = cover == 1 ? Far : cover > 0.5f ? squared : 0;
        }

        Spread(outside, width);
        Spread(inside, width);
        for (int i = 0; i < pixels.Length; i++)
            outside[i] = MathF.Sqrt(outside[i]) - MathF.Sqrt(inside[i]);
        return outside;
    }

    /// <summary>
    /// Squared distances along the two axes add up, so the rows can build on what the columns
    /// found.
    /// </summary>
    private static void Spread(float[] squared, int width)
    {
        int height = squared.Length / width;
        for (int x = 0; x < width; x++)
            SpreadLine(squared, x, width, height);
        for (int y = 0; y < height; y++)
            SpreadLine(squared, y * width, 1, width);
    }

    /// <summary>Replaces a line of squared distances by the lower envelope of the parabolas that stand on them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void SpreadLine(float[] squared, int first, int stride, int length)
    {
        Span<float> heights = stackalloc float[length];
        Span<int> lowest = stackalloc int[length];
        Span<float> takesOverAt = stackalloc float[length + 1];
        int count = 0;
        for (int i = 0; i < length; i++)
        {
            // Copied, because the last loop overwrites the line while it still needs the old
            // values.
            heights[i] = squared[first + i * stride];
            float crossing = float.MinValue;
            for (; count > 0; count--)
            {
                int other = lowest[count - 1];
                // Equal heights at 0 and 4 cross at 16 / 8 = 2. If the crossing is not past the
                // point where the other parabola took over, that one is nowhere lowest and is
                // dropped.
                crossing = (heights[i] - heights[other] + i * i - other * other) / (2 * (i - other));
                if (crossing > takesOverAt[count - 1])
                    break;
            }

            (lowest[count], takesOverAt[count]) = (i, crossing);
            count++;
        }

        // Stops the search below at the last parabola.
        takesOverAt[count] = float.MaxValue;
        for (int i = 0, k = 0; i < length; i++)
        {
            while (takesOverAt[k + 1] < i)
                k++;
            squared[first + i * stride] = heights[lowest[k]] + (i - lowest[k]) * (i - lowest[k]);
        }
    }
}
