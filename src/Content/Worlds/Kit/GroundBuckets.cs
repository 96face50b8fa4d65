namespace Orvalis.Content;

/// <summary>Things found by where they lie on the ground: each in the square buckets that what it covers reaches into.</summary>
/// <param name="size">How wide a bucket is.</param>
internal sealed class GroundBuckets<T>(float size)
{
    private readonly Dictionary<(int X, int Z), List<T>> m_buckets = [];

    public void Add(GroundRect covered, T thing)
    {
        foreach ((int X, int Z) bucket in Over(covered.Min, covered.Max))
        {
            if (!m_buckets.TryGetValue(bucket, out List<T>? things))
                m_buckets[bucket] = things = [];
            things.Add(thing);
        }
    }

    /// <summary>What lies in the buckets that reach within a distance of a point: all that lies that near, and some more, some twice.</summary>
    public IEnumerable<T> Near(Vector2 point, float within = 0) =>
        Over(point - new Vector2(within), point + new Vector2(within)).SelectMany(bucket => m_buckets.GetValueOrDefault(bucket) ?? []);

    private IEnumerable<(int X, int Z)> Over(Vector2 min, Vector2 max)
    {
        for (int x = (int)MathF.Floor(min.X / size); x <= (int)MathF.Floor(max.X / size); x++)
        {
            for (int z = (int)MathF.Floor(min.Y / size); z <= (int)MathF.Floor(max.Y / size); z++)
                yield return (x, z);
        }
    }
}
