namespace Korvex;

/// <summary>The sounds that code can name, looked up in the library when the sound manager loads.</summary>
public static class SoundKeys
{
    /// <summary>Each is absent if the library has no sound of its name.</summary>
    public static class Sfx
    {
        public static SoundInfo? BasicBtn { get; private set; }

        public static SoundInfo? ClaimBtn { get; private set; }

        public static SoundInfo? UpgradeBtn { get; private set; }

        public static SoundInfo? Money { get; private set; }

        internal static void LookUp(SoundManager manager)
        {
            BasicBtn = manager.FindKey(nameof(BasicBtn));
            ClaimBtn = manager.FindKey(nameof(ClaimBtn));
            UpgradeBtn = manager.FindKey(nameof(UpgradeBtn));
            Money = manager.FindKey(nameof(Money));
        }
    }
}
