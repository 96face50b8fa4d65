namespace Korvex;

/// <summary>Shuffles with a given generator.</summary>
public static class RandomExtensions
{
    /// <summary>Shuffles in place from the end, so a seeded generator always gives the same order.</summary>
    public static void Shuffle<T>(this Random generator, T[] array)
    {
        for (int count = array.Length; count > 1; count--)
            array.Swap(count - 1, generator.Next(count));
    }
}
