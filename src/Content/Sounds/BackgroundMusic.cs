namespace Orvalis.Content;

/// <summary>Starts the music for the whole run. It stands after the sound manager, which has by then applied the saved levels.</summary>
public sealed class BackgroundMusic : Component
{
    private const float FadeInSeconds = 2;

    public SoundInfo Tune { get; set; } = null!;

    protected override void OnStart() =>
        SoundManager.Instance.PlaySound(Tune, PlaySoundOptions.FadeIn with { FadeDuration = FadeInSeconds, Persistent = true });
}
