/*
 * Picks the unlock text from the kind of condition that ABlocker.UpdateCondition passes on.
 */
namespace Korvex;

/// <summary>Says what opens a blocker. Conditions with several tests keep the authored text.</summary>
public class UnlockInfoBubble : InfoBubble
{
    [Authored] internal UiText m_unlockText = null!;

    /// <summary>
    /// The first matching arm wins. An upgrade event whose upgrade is null falls through to the
    /// last arm, which writes the present text back.
    /// </summary>
    public void SetConditions(Conditions _conditions) => m_unlockText.Text = _conditions switch
    {
        { events: Conditions.Events.UpgradeLevel, upgrade: { } upgrade } =>
            $"You need to upgrade <color=orange>{upgrade.displayName} </color> at level <color=orange>{_conditions.upgradeLevel}</color>",
        { events: Conditions.Events.Mission } => "Finish the <color=orange> quests </color> to continue",
        { events: Conditions.Events.LocalProgress } => "Kill the <color=red> enemies </color> to continue",
        _ => m_unlockText.Text,
    };
}
