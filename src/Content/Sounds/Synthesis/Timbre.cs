namespace Orvalis.Content;

/// <summary>The colour of a tone, as sine partials. Those with a higher decay die sooner, which is what makes a tone sound struck.</summary>
internal sealed class Timbre(params (float Ratio, float Level, float Decay)[] partials)
{
    public static Timbre Pure { get; } = new((1, 1, 1));

    public static Timbre Wood { get; } = new((1, 1, 1), (4, 0.22f, 3.5f), (9.2f, 0.04f, 7));

    public static Timbre Chime { get; } = new((1, 1, 1), (2, 0.3f, 1.6f), (3, 0.12f, 2.4f), (4.2f, 0.05f, 3.5f));

    public static Timbre Pluck { get; } = new((1, 1, 1), (2, 0.4f, 1.8f), (3, 0.16f, 2.8f));

    public static Timbre Hollow { get; } = new((1, 1, 1), (3, 0.26f, 1.3f), (5, 0.09f, 1.8f));

    public static Timbre Metal { get; } = new((1, 1, 1), (1.58f, 0.6f, 1.3f), (2.31f, 0.4f, 1.8f), (3.47f, 0.2f, 2.6f));

    /// <summary>Two voices slightly apart, which hardly decay: for held chords.</summary>
    public static Timbre Warm { get; } = new((0.998f, 0.5f, 0.1f), (1.002f, 0.4f, 0.1f));

    public ReadOnlySpan<(float Ratio, float Level, float Decay)> Partials => partials;
}
