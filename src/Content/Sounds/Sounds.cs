/*
 * Defines the game's sounds as short synthesiser recipes, each made into a SoundInfo at its first
 * read and kept. A property passes its length, volume and recipe to Effect, Button or Tune, which
 * choose the mixer track and the pitch spread and hand on to Synthesised; only Theme takes its
 * clip from Music instead. Synth scales each finished clip to the same peak, so levels within a
 * recipe only balance its layers, and volume sets a sound against the others. Layers and echoes
 * that pass the clip's length are cut off.
 */
using static Korvex.SoundManager;
using static Orvalis.Content.Timbre;

namespace Orvalis.Content;

/// <summary>Every sound of the game. The tuned ones are in C major, like the music; the enemies' are quieter than the crew's.</summary>
public static class Sounds
{
    /// <summary>
    /// Reading this creates every sound below, since the list reads each property. The list is kept
    /// by hand, so a new sound has to be added here as well.
    /// </summary>
    public static SoundLibrairyInfo Library => field ??= new()
    {
        Name = "Sound library",
        allSounds =
        [
            Theme, BasicBtn, ClaimBtn, UpgradeBtn, Money, Spend,
            Pistol, Smg, Rifle, Shotgun, Launcher, Sniper, RobotBlaster, RobotShotgun, RobotRocket, Swing,
            Hit, Hurt, RobotDown, Crate, Explosion, Slam, Alert, Build, Chest, Unlock, Fanfare,
        ],
    };

    public static SoundInfo Theme => field ??= new()
    {
        Name = nameof(Theme), clip = Music.Theme, track = SoundManagerTracks.Music, soundType = SoundInfo.SoundType.Loop, volume = 0.2f,
    };

    public static SoundInfo BasicBtn => field ??= Button(nameof(BasicBtn), 0.14f, volume: 0.35f, synth => synth
        .Tone(Wood, (520, 780), 0.11f));

    /// <summary>
    /// The last note ends at 0.57 seconds and its third echo would end at 0.84, so the clip cuts
    /// the tail at 0.7, where that echo has a gain of only 0.008.
    /// </summary>
    public static SoundInfo ClaimBtn => field ??= Button(nameof(ClaimBtn), 0.7f, volume: 0.35f, synth => synth
        .Notes(Chime, "G5 C6 E6", step: 0.06f, seconds: 0.45f).Echo(0.09f, 0.2f));

    public static SoundInfo UpgradeBtn => field ??= Button(nameof(UpgradeBtn), 0.7f, volume: 0.38f, synth => synth
        .Notes(Wood, "C5 E5 G5 C6", step: 0.05f, seconds: 0.4f).Noise((1200, 4500), 0.3f, 0.12f, attack: 0.1f).Echo(0.09f, 0.2f));

    public static SoundInfo Money => field ??= Effect(nameof(Money), 0.3f, volume: 0.17f, synth => synth
        .Tone(Chime, "G5", 0.09f, 0.7f).Tone(Chime, "C6", 0.24f, at: 0.045f));

    public static SoundInfo Spend => field ??= Effect(nameof(Spend), 0.1f, volume: 0.12f, synth => synth
        .Tone(Wood, (700, 560), 0.08f).Noise(2600, 0.04f, 0.15f));

    public static SoundInfo Pistol => field ??= Effect(nameof(Pistol), 0.2f, volume: 0.36f, synth => synth
        .Tone(Pluck, (520, 110), 0.14f).Noise((2400, 700), 0.11f, 0.9f));

    public static SoundInfo Smg => field ??= Effect(nameof(Smg), 0.12f, volume: 0.24f, synth => synth
        .Tone(Pluck, (640, 200), 0.07f).Noise((3000, 1200), 0.07f, 0.8f));

    public static SoundInfo Rifle => field ??= Effect(nameof(Rifle), 0.24f, volume: 0.34f, synth => synth
        .Tone(Hollow, (340, 80), 0.15f).Noise((2000, 500), 0.18f, 1.2f));

    /// <summary>
    /// The blast is over by 0.36 seconds, but the two short hisses start at 0.33 and 0.43 and end
    /// at 0.48, so the clip must outlast the blast.
    /// </summary>
    public static SoundInfo Shotgun => field ??= Effect(nameof(Shotgun), 0.55f, volume: 0.5f, synth => synth
        .Tone(Pluck, (190, 45), 0.26f).Noise((1600, 220), 0.36f, 1.5f)
        .Noise(1500, 0.05f, 0.3f, at: 0.33f).Noise(2200, 0.05f, 0.3f, at: 0.43f));

    /// <summary>
    /// Tone and noise both slide upwards, while those of the other crew guns fall.
    /// </summary>
    public static SoundInfo Launcher => field ??= Effect(nameof(Launcher), 0.6f, volume: 0.48f, synth => synth
        .Tone(Pluck, (110, 260), 0.16f).Noise((350, 1900), 0.56f, 1.1f, attack: 0.05f));

    /// <summary>
    /// The repeats start at 0.13, 0.26 and 0.39 seconds with gains of 0.25, 0.06 and 0.016; the
    /// last ends at 0.69, inside the clip.
    /// </summary>
    public static SoundInfo Sniper => field ??= Effect(nameof(Sniper), 0.75f, volume: 0.46f, synth => synth
        .Tone(Pluck, (1100, 70), 0.22f).Noise((3200, 400), 0.3f, 1.1f).Echo(0.13f, 0.25f));

    public static SoundInfo RobotBlaster => field ??= Effect(nameof(RobotBlaster), 0.2f, volume: 0.15f, synth => synth
        .Tone(Hollow, (1050, 260), 0.18f));

    public static SoundInfo RobotShotgun => field ??= Effect(nameof(RobotShotgun), 0.3f, volume: 0.22f, synth => synth
        .Tone(Hollow, (620, 130), 0.24f).Tone(Hollow, (470, 110), 0.24f, 0.7f, at: 0.015f).Noise((1300, 400), 0.2f, 0.7f));

    public static SoundInfo RobotRocket => field ??= Effect(nameof(RobotRocket), 0.5f, volume: 0.24f, synth => synth
        .Tone(Hollow, (150, 420), 0.4f, 0.6f, attack: 0.02f).Noise((400, 1500), 0.46f, attack: 0.05f));

    /// <summary>
    /// The attack of 0.07 seconds brings an equally long release, as Swell takes the longer of
    /// attack and Release, so the noise has no hard edge at either end.
    /// </summary>
    public static SoundInfo Swing => field ??= Effect(nameof(Swing), 0.24f, volume: 0.2f, synth => synth
        .Noise((500, 2000), 0.22f, attack: 0.07f));

    public static SoundInfo Hit => field ??= Effect(nameof(Hit), 0.14f, volume: 0.15f, synth => synth
        .Tone(Metal, 620, 0.12f).Noise(1800, 0.04f, 0.6f));

    public static SoundInfo Hurt => field ??= Effect(nameof(Hurt), 0.22f, volume: 0.4f, synth => synth
        .Tone(Pluck, (230, 85), 0.2f).Noise((700, 250), 0.1f, 0.6f));

    /// <summary>
    /// Rests count as steps: G5, the sixth mark, starts at 0.12 + 5 * 0.055 = 0.395 seconds and
    /// ends at 0.515.
    /// </summary>
    public static SoundInfo RobotDown => field ??= Effect(nameof(RobotDown), 0.6f, volume: 0.32f, synth => synth
        .Tone(Hollow, (560, 70), 0.5f, 0.8f).Noise((1200, 250), 0.25f)
        .Notes(Metal, "A5 . E5 C6 . G5", step: 0.055f, seconds: 0.12f, level: 0.2f, at: 0.12f));

    public static SoundInfo Crate => field ??= Effect(nameof(Crate), 0.42f, volume: 0.36f, synth => synth
        .Noise((1100, 300), 0.22f).Notes(Wood, "E3 A3 . D4 G3", step: 0.05f, seconds: 0.12f, level: 0.6f));

    public static SoundInfo Explosion => field ??= Effect(nameof(Explosion), 1, volume: 0.55f, synth => synth
        .Tone(Pluck, (120, 32), 0.6f).Noise((800, 70), 0.95f, 1.7f));

    public static SoundInfo Slam => field ??= Effect(nameof(Slam), 0.65f, volume: 0.55f, synth => synth
        .Tone(Pluck, (150, 38), 0.45f).Noise((420, 80), 0.6f, 1.1f).Tone(Metal, 170, 0.3f, 0.3f));

    public static SoundInfo Alert => field ??= Effect(nameof(Alert), 0.24f, volume: 0.1f, synth => synth
        .Notes(Hollow, "E5 A5", step: 0.08f, seconds: 0.13f));

    public static SoundInfo Build => field ??= Effect(nameof(Build), 0.42f, volume: 0.48f, synth => synth
        .Tone(Pluck, (170, 60), 0.22f).Noise((600, 160), 0.36f, 0.6f).Notes(Wood, "C4 G4", step: 0.07f, seconds: 0.2f, level: 0.5f));

    public static SoundInfo Chest => field ??= Tune(nameof(Chest), 1.2f, volume: 0.4f, synth => synth
        .Tone(Wood, (160, 330), 0.16f).Notes(Chime, "C5 E5 G5 C6 E6 G6", step: 0.055f, seconds: 0.55f, level: 0.5f, at: 0.08f).Echo(0.11f, 0.25f));

    public static SoundInfo Unlock => field ??= Tune(nameof(Unlock), 0.9f, volume: 0.38f, synth => synth
        .Tone(Metal, 440, 0.1f, 0.7f).Noise(2000, 0.05f, 0.5f).Notes(Chime, "G5 C6", step: 0.1f, seconds: 0.55f, at: 0.1f).Echo(0.1f, 0.2f));

    /// <summary>
    /// The first phrase has six marks of 0.09 seconds, so the chime enters at 0.54, on the next
    /// step. Its notes start only 0.012 apart and are heard almost as one chord.
    /// </summary>
    public static SoundInfo Fanfare => field ??= Tune(nameof(Fanfare), 1.7f, volume: 0.42f, synth => synth
        .Notes(Pluck, "G4 C5 E5 G5 . E5", step: 0.09f, seconds: 0.35f)
        .Notes(Chime, "C5 G5 C6", step: 0.012f, seconds: 0.9f, level: 0.6f, at: 0.54f).Echo(0.13f, 0.22f));

    /// <summary>A sound that is heard over and over, and so varies in pitch by about a semitone.</summary>
    private static SoundInfo Effect(string name, float seconds, float volume, Action<Synth> compose) =>
        Synthesised(name, seconds, volume, SoundManagerTracks.Sfx, pitchSpread: 1.07f, compose);

    /// <summary>
    /// Pitch varies from 0.985 to 1.015, about a quarter of a semitone either way, and the track is
    /// the UI one.
    /// </summary>
    private static SoundInfo Button(string name, float seconds, float volume, Action<Synth> compose) =>
        Synthesised(name, seconds, volume, SoundManagerTracks.UI, pitchSpread: 1.015f, compose);

    /// <summary>A little phrase that stays in tune with the music.</summary>
    private static SoundInfo Tune(string name, float seconds, float volume, Action<Synth> compose) =>
        Synthesised(name, seconds, volume, SoundManagerTracks.Sfx, pitchSpread: 1, compose);

    /// <summary>
    /// The range runs from 1 / pitchSpread to pitchSpread, so it reaches equally far down and up in
    /// musical terms: 1.07 gives 0.935 to 1.07. With a spread of 1 both ends are 1, and the random
    /// pitch changes nothing.
    /// </summary>
    private static SoundInfo Synthesised(
        string name, float seconds, float volume, SoundManagerTracks track, float pitchSpread, Action<Synth> compose) => new()
        {
            Name = name,
            m_name = name,
            clip = Synth.Effect(name, seconds, compose),
            track = track,
            volume = volume,
            soundType = SoundInfo.SoundType.RandomPitch,
            pitch = new Vector2(1 / pitchSpread, pitchSpread),
        };
}
