/*
 * Writes the theme into a looping clip through Synth, from a table with one row per bar. Compose
 * lays down the melody of all the bars, echoes it, then has Accompany add bass, chords and a soft
 * tick to each bar. The starts of the notes and the length of the clip derive from Beat, so they
 * follow a new tempo together.
 */
namespace Orvalis.Content;

/// <summary>The game's one tune: sixteen easy-going bars for marimba over plucked chords.</summary>
internal static class Music
{
    private const float Beat = 60f / 96;
    private const float Eighth = Beat / 2;
    private const int BeatsPerBar = 4;
    private const float Bar = BeatsPerBar * Beat;

    /// <summary>
    /// Eight melody marks fill a bar, one per eighth; more would run into the next bar. A chord
    /// needs three notes parted by single spaces, as Accompany picks them by index and Split(' ')
    /// keeps empty entries.
    /// </summary>
    private static readonly (string Bass, string Chord, string Melody)[] s_score =
    [
        ("C3", "C4 E4 G4", "E5 .  G5 .  .  E5 D5 C5"),
        ("B2", "B3 D4 G4", "D5 .  .  B4 .  G4 B4 D5"),
        ("A2", "A3 C4 E4", "C5 .  E5 .  .  A5 G5 E5"),
        ("F2", "A3 C4 F4", "F5 .  .  C5 A4 .  .  . "),
        ("C3", "C4 E4 G4", "E5 .  G5 .  .  C6 B5 G5"),
        ("E2", "B3 E4 G4", "B5 .  .  G5 E5 .  .  G5"),
        ("F2", "A3 C4 F4", "A5 .  F5 .  C5 .  D5 E5"),
        ("G2", "B3 D4 G4", "D5 .  .  .  .  .  .  . "),
        ("F2", "A3 C4 F4", ".  A4 C5 F5 A5 .  G5 F5"),
        ("G2", "B3 D4 G4", "G5 .  D5 .  B4 .  .  . "),
        ("E2", "B3 E4 G4", ".  G4 B4 E5 G5 .  F5 E5"),
        ("A2", "A3 C4 E4", "E5 .  C5 .  A4 .  .  . "),
        ("D3", "A3 D4 F4", "D5 .  F5 .  A5 .  G5 F5"),
        ("G2", "B3 D4 G4", "G5 .  .  D5 B4 .  C5 D5"),
        ("C3", "C4 E4 G4", "C5 .  .  .  .  .  .  . "),
        ("G2", "B3 D4 G4", ".  .  .  .  .  G4 B4 D5"),
    ];

    /// <summary>
    /// 16 bars of 2.5 seconds make a loop of 40 seconds, built once.
    /// </summary>
    public static SoundClip Theme => field ??= Synth.Loop("Theme", s_score.Length * Bar, Compose);

    private static void Compose(Synth synth)
    {
        for (int bar = 0; bar < s_score.Length; bar++)
            synth.Notes(Timbre.Wood, s_score[bar].Melody, Eighth, seconds: 1.1f, level: 0.5f, at: bar * Bar);

        // Only the melody echoes, so it is written first.
        synth.Echo(3 * Eighth / 2, 0.22f);
        for (int bar = 0; bar < s_score.Length; bar++)
            Accompany(synth, s_score[bar].Bass, s_score[bar].Chord.Split(' '), at: bar * Bar);
    }

    private static void Accompany(Synth synth, string bass, string[] chord, float at)
    {
        // The bass plays on eighths 0, 3 and 6; the broken chord below rests on just those and
        // fills the other five.
        synth.Notes(Timbre.Pluck, $"{bass} . . {bass} . . {bass} .", Eighth, seconds: 1, level: 0.42f, at);
        synth.Notes(Timbre.Pluck, $". {chord[0]} {chord[1]} . {chord[2]} {chord[1]} . {chord[2]}", Eighth, seconds: 0.6f, level: 0.16f, at);
        // Each held note lasts a beat longer than its bar and takes a beat to rise and to fall, so
        // one chord fades out while the next fades in.
        foreach (string note in chord)
            synth.Tone(Timbre.Warm, note, Bar + Beat, level: 0.07f, at, attack: Beat);
        for (int beat = 0; beat < BeatsPerBar; beat++)
            synth.Noise(5000, 0.09f, level: 0.035f, at + beat * Beat + Eighth, attack: 0.012f);
    }
}
