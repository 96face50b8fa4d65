/*
 * Pairs sounds from Sounds with a haptic preset and, for the heavier guns, a camera shake or a
 * coloured flash, so that a caller gets them as one Feedback. Each property builds a new Feedback
 * at every read, while the SoundInfo inside is the one that Sounds caches. A change to a returned
 * bundle therefore stays with that bundle, but a change to its sound reaches all users of that
 * sound.
 */
namespace Orvalis.Content;

/// <summary>The feedback bundles of buttons, money and weapons. Only the crew's weapons are felt, or shake the camera.</summary>
public static class Feedbacks
{
    public static SerializableDictionary<KorvexButton.Type, Feedback> Buttons => new()
    {
        [KorvexButton.Type.Base] = new() { sound = Sounds.BasicBtn, haptic = HapticPreset.Selection },
        [KorvexButton.Type.Claim] = new() { sound = Sounds.ClaimBtn, haptic = HapticPreset.Success },
        [KorvexButton.Type.Upgrade] = new() { sound = Sounds.UpgradeBtn, haptic = HapticPreset.MediumImpact },
    };

    public static Feedback MoneyGained => new() { sound = Sounds.Money, haptic = HapticPreset.LightImpact };

    public static Feedback MoneySpent => new() { sound = Sounds.Spend, haptic = HapticPreset.SoftImpact };

    public static Feedback Pistol => new() { sound = Sounds.Pistol, haptic = HapticPreset.LightImpact };

    public static Feedback Smg => new() { sound = Sounds.Smg, haptic = HapticPreset.SoftImpact };

    public static Feedback Rifle => new() { sound = Sounds.Rifle, haptic = HapticPreset.LightImpact };

    public static Feedback Shotgun => new() { sound = Sounds.Shotgun, haptic = HapticPreset.MediumImpact, shake = ShakePreset.Subtle };

    public static Feedback Sniper => new() { sound = Sounds.Sniper, haptic = HapticPreset.RigidImpact, shake = ShakePreset.Subtle };

    /// <summary>
    /// The only bundle here with a flash: a pale orange at 12 percent opacity for 0.2 seconds.
    /// </summary>
    public static Feedback Launcher => new()
    {
        sound = Sounds.Launcher,
        haptic = HapticPreset.HeavyImpact,
        shake = ShakePreset.Light,
        flashColor = Color.Hex(0xFFD9A0, alpha: 0.12f),
        flashDuration = 0.2f,
    };

    /// <summary>
    /// Sets a sound alone, as the next three do, so the other fields keep whatever a new Feedback
    /// starts with.
    /// </summary>
    public static Feedback RobotBlaster => new() { sound = Sounds.RobotBlaster };

    public static Feedback RobotShotgun => new() { sound = Sounds.RobotShotgun };

    public static Feedback RobotRocket => new() { sound = Sounds.RobotRocket };

    public static Feedback Swing => new() { sound = Sounds.Swing };
}
