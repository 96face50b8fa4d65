namespace Engine;

/// <summary>A keyframed curve: cubic pieces between keys in rising time order. Without keys it is 0 everywhere.</summary>
public sealed class Curve(params CurveKey[] keys) : DataAsset
{
    public IReadOnlyList<CurveKey> Keys => keys;

    public CurveWrap Wrap { get; init; }

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines through the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A curve that comes to rest at every point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    public Curve Wrapped(CurveWrap wrap) => new(keys) { Name = Name, Wrap = wrap };

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;

        time = WrapTime(time);
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Interpolate(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length ? 0 : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);

    // In doubles, so that a straight piece between whole numbers gives whole numbers: prices are read off curves and truncated.
    private static float Interpolate(CurveKey from, CurveKey to, float time)
    {
        if (!float.IsFinite(from.OutSlope) || !float.IsFinite(to.InSlope))
            return from.Value;

        double span = (double)to.Time - from.Time;
        double t = (time - from.Time) / span;
        double rise = (double)to.Value - from.Value;
        double bend = (1 - t) * (from.OutSlope * span - rise) - t * (to.InSlope * span - rise);
        return (float)(from.Value + t * rise + t * (1 - t) * bend);
    }

    private float WrapTime(float time)
    {
        float start = keys[0].Time;
        float length = keys[^1].Time - start;
        if (Wrap == CurveWrap.Clamp || length <= 0)
            return time;

        return start + (Wrap == CurveWrap.Loop
            ? Maths.Wrap(time - start, length)
            : length - MathF.Abs(Maths.Wrap(time - start, 2 * length) - length));
    }
}
