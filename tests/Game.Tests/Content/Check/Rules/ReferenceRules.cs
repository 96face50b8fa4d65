namespace Orvalis.Tests;

/// <summary>Every authored reference whose type is not nullable must be set.</summary>
public class ReferenceRules : ContentRules
{
    public void NoReferenceIsMissing()
    {
        foreach (ContentIndex.Place place in Index.MissingReferences)
            Demand(IsNeverRead(place), place, "is missing");
    }

    /// <summary>A few classes serve in several roles, each of which reads only some of their fields.</summary>
    private bool IsNeverRead(ContentIndex.Place place) => place switch
    {
        (GenericDisplay card, nameof(card.titleText) or nameof(card.subtitleText), _) => !ShowsAnUnlock(card),
        (GenericDisplay card, not nameof(card.iconImg), _) => ShowsAnUnlock(card),
        (KorvexButtonContent button, nameof(button.m_notificationParent), _) => button.m_notificationText is null,
        (WeaponEquipmentData weapon, nameof(weapon.icon), _) => !Assets.game.weaponEquipmentData.Contains(weapon),
        (SoundInfo sound, nameof(sound.randomClips), _) => !sound.soundType.HasFlag(SoundInfo.SoundType.RandomClip),
        _ => false,
    };

    private bool ShowsAnUnlock(GenericDisplay card) => All<UpgradeBuildingPanel>().Any(panel => panel.m_contentDisplayArray.Contains(card));
}
