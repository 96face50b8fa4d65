namespace Engine;

/// <summary>Colours blended along 0 to 1, with keys in rising order. Without keys it is white.</summary>
public sealed class Gradient(params GradientKey[] keys) : DataAsset
{
    public GradientKey[] Keys { get; set; } = keys;

    /// <summary>The colours at even distances.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => new GradientKey(i / Math.Max(1f, colors.Length - 1), color))]);

    /// <summary>A gradient of the same keys that can be changed without changing this one.</summary>
    public Gradient Clone() => new([.. Keys]);

    /// <summary>A new gradient with every key's colour converted.</summary>
    public Gradient Recolored(Func<Color, Color> convert) => new([.. Keys.Select(key => key with { Color = convert(key.Color) })]);

    public Color Evaluate(float time)
    {
        if (Keys.Length == 0)
            return Color.White;

        for (int i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
                return Keys[i - 1].Color.BlendTo(Keys[i].Color, Maths.Ratio(Keys[i - 1].Time, Keys[i].Time, time));
        }

        return Keys[^1].Color;
    }
}
