/*
 * Checks the authored services: ad and analytics providers, sounds, the sound settings and the
 * reminders. Each rule stands alone and reports through Demand or DemandUnique.
 */
namespace Orvalis.Tests;

/// <summary>What the sounds, the providers and the reminders must get right.</summary>
public class ServiceRules : ContentRules
{
    public void EachProviderIsRegisteredOnce()
    {
        // Both kinds of provider go into one list, so a class name may occur once across ads and
        // analytics together.
        DemandUnique<ModuleElement>([.. All<AdsModule>(), .. All<AnalyticsModule>()], provider => provider.GetType().Name, "class");
        Demand(All<VarnokAdsModule>().Any(), All<AdsManager>().Single(), "no provider shows rewarded videos");
    }

    public void EverySoundHasSomethingToPlay()
    {
        foreach (SoundInfo sound in All<SoundInfo>())
        {
            bool isDrawn = sound.soundType.HasFlag(SoundInfo.SoundType.RandomClip);
            // Only the field that the sound type uses is looked at: a sound with RandomClip may
            // lack its single clip, and any other may lack the random ones.
            Demand(isDrawn ? sound.randomClips.All(slot => slot?.clip is not null) : sound.clip is not null, sound, "lacks a clip");
        }
    }

    public void AMutedGameStaysMuted()
    {
        SoundManager manager = All<SoundManager>().Single();
        Demand(manager.settingsInfo?.Settings is { AutoSave: true, AutoLoad: true, OverrideMixerSettings: true },
            manager, "forgets its settings");
    }

    public void RemindersCanBeScheduled()
    {
        DemandUnique(All<NotificationPreset>(), preset => preset.notificationID, "id");
        foreach (NotificationPreset preset in All<NotificationPreset>())
            Demand(preset.minutes + preset.hours + preset.days > 0 && preset.notificationContents.Length > 0,
                preset, "has no delay or no content");
        foreach (NotificationContent content in All<NotificationContent>())
            Demand(content is { possibleTitles.Length: > 0, possibleTexts.Length: > 0 }, content, "has no title or no text");
    }
}
