namespace Orvalis.Content;

/// <summary>A frequency in hertz that may slide. Written as a number, as <c>(from, to)</c>, or as a note such as "C5" or "F#4".</summary>
internal readonly record struct Glide(float From, float To)
{
    private const float ConcertA = 440;
    private const int SemitonesPerOctave = 12;

    /// <summary>Each letter stands at its semitone above C.</summary>
    private const string Scale = "C D EF G A B";

    public static implicit operator Glide(float hertz) => new(hertz, hertz);

    public static implicit operator Glide((float From, float To) slide) => new(slide.From, slide.To);

    public static implicit operator Glide(string note)
    {
        int semitone = Scale.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) - Scale.IndexOf('A');
        int octave = note[^1] - '4';
        return ConcertA * MathF.Pow(2, octave + (float)semitone / SemitonesPerOctave);
    }

    /// <summary>The factor that takes it from one end to the other in a number of even musical steps.</summary>
    public double StepOver(int steps) => Math.Pow(To / From, 1.0 / steps);
}
