using static Korvex.UI.InventoryPanel;
using static Korvex.UI.ScreenTutorials;

namespace Korvex.UI;

/// <summary>Leads the player through the taps of an equip, upgrade or fuse mission. Nothing of it is saved.</summary>
public class InventoryTutorials(InventoryPanel panel, EquipmentPopup popup)
{
    /// <summary>
    /// Starts the mission's tutorial, if it has one that can be done. It may be asked inside the last click of another,
    /// so it first lets that click's consequences play out: otherwise it would point at buttons that are about to vanish.
    /// </summary>
    public IEnumerator<Wait> OfferCR(MissionInfo mission)
    {
        while (true)
        {
            yield return Wait.While(() => popup.IsClosing || panel.IsFusing);
            if (!panel.IsIdle || TutorialFor(mission) is not { } tutorial)
                yield break;

            if (!popup.CanvasEnabled || popup.Shows(tutorial.Target?.CurrentEquipment))
            {
                tutorial.Steps.Start();
                yield break;
            }

            popup.Dismiss();
        }
    }

    private static AEquipmentData? DefinitionOf(MissionInfo mission) =>
        (AEquipmentData?)mission.GetCurrentContext<WeaponContext>()?.weapon ?? mission.GetCurrentContext<GearContext>()?.gear;

    private static Step GraphicStep(string id, KorvexButton button) => ButtonStep(id, button, button.GraphicContainer);

    private Tutorial? TutorialFor(MissionInfo mission) => (mission.verb, mission.contextType) switch
    {
        (VerbType.Equip, ContextType.Weapon) => EquipWeaponTutorial(mission),
        (VerbType.Equip, ContextType.Gear) => EquipGearTutorial(mission),
        (VerbType.Upgrade, ContextType.Weapon) => UpgradeWeaponTutorial(mission),
        (VerbType.Upgrade, ContextType.Gear) => UpgradeGearTutorial(mission),
        (VerbType.Fuse, ContextType.Weapon) => FuseWeapons(),
        (VerbType.Fuse, ContextType.Gear) => FuseGears(),
        _ => null,
    };

    private Tutorial? EquipWeaponTutorial(MissionInfo mission)
    {
        if (CardsFor(mission, EquipmentType.Weapon).FirstOrDefault(card => !card.IsEquipped) is not { } target
            || !GameDatas.current.player.TryGetFreeWeaponSlot(out int slot))
        {
            return null;
        }

        return new(target, ZKTask.Sequence()
            .SetDescriptionID("EquipWeapon")
            .Step(TabStep("SwitchPlayer", EquipmentType.Weapon))
            .Step(UnfoldStep(target, holdsInView: true))
            .Step(GraphicStep("ClickEquip", popup.EquipUnEquipBtn).OnComplete(() => panel.CanScroll = true))
            .Step(ButtonStep("ClickSlot", panel.WeaponSlotButton(slot)).OnComplete(() => Finish(freesScroll: true))));
    }

    private Tutorial? EquipGearTutorial(MissionInfo mission)
    {
        if (CardsFor(mission, EquipmentType.Gear).FirstOrDefault(card => !card.IsEquipped) is not { } target
            || !GameDatas.current.player.TryGetFreeGearSlot(out _))
        {
            return null;
        }

        return new(target, ZKTask.Sequence()
            .SetDescriptionID("EquipGear")
            .Step(TabStep("SwitchToGear", EquipmentType.Gear))
            .Step(UnfoldStep(target, holdsInView: true))
            .Step(GraphicStep("ClickEquip", popup.EquipUnEquipBtn).OnComplete(() => Finish(freesScroll: true))));
    }

    private Tutorial? UpgradeWeaponTutorial(MissionInfo mission) => Upgrade(mission, EquipmentType.Weapon, "UpgradeWeapon", "SwitchToWeapon");

    private Tutorial? UpgradeGearTutorial(MissionInfo mission) => Upgrade(mission, EquipmentType.Gear, "UpgradeGear", "SwitchToGear");

    private Tutorial? FuseWeapons() => Fuse(EquipmentType.Weapon, "FuseWeapons", "SwitchToWeapon");

    private Tutorial? FuseGears() => Fuse(EquipmentType.Gear, "FuseGear", "SwitchToGear");

    private Tutorial? Upgrade(MissionInfo mission, EquipmentType type, string id, string tabStepId)
    {
        if (CardsFor(mission, type).FirstOrDefault() is not { } target || !target.CurrentEquipment!.CanBeUpgraded())
            return null;

        // Taken now: a card on a slot is in no scroll view.
        bool isInGrid = !target.IsEquipped;
        return new(target, ZKTask.Sequence()
            .SetDescriptionID(id)
            .Step(TabStep(tabStepId, type, isNeeded: isInGrid))
            .Step(UnfoldStep(target, holdsInView: isInGrid))
            .Step(GraphicStep("ClickUpgrade", popup.UpgradeBtn).OnComplete(() => Finish(freesScroll: isInGrid))));
    }

    private Tutorial? Fuse(EquipmentType type, string id, string tabStepId)
    {
        panel.UpdateFuseBtnStatusAndNotif();
        if (!panel.CanFuse(type))
            return null;

        return new(null, ZKTask.Sequence()
            .SetDescriptionID(id)
            .Step(TabStep(tabStepId, type))
            .Step(GraphicStep("ClickFuse", panel.FuseButton).OnComplete(() => Finish(freesScroll: false))));
    }

    /// <summary>The cards of the definition that the mission names, the equipped ones first.</summary>
    private IEnumerable<EquipmentDisplay> CardsFor(MissionInfo mission, EquipmentType type) =>
        panel.GetAllInvolvedEquipmentDisplayList(type).Where(card => card.EquipmentData == DefinitionOf(mission));

    private Step TabStep(string id, EquipmentType type, bool isNeeded = true) =>
        ButtonStep(id, panel.TabButton(type)).SetSkip(() => !isNeeded || panel.CurrentTab == type);

    private Step UnfoldStep(EquipmentDisplay target, bool holdsInView)
    {
        Step step = ButtonStep("UnfoldItem", target.Button).SetSkip(() => popup.Shows(target.CurrentEquipment));
        return holdsInView ? step.OnStart(() => HoldInView(target)) : step;
    }

    /// <summary>The modal lets nobody scroll, so a card of the grid is brought under the hand and kept there.</summary>
    private void HoldInView(EquipmentDisplay target)
    {
        panel.CanScroll = false;
        panel.Reveal(target);
    }

    /// <summary>Lets the scroll view go only where this tutorial held it.</summary>
    private void Finish(bool freesScroll)
    {
        if (freesScroll)
            panel.CanScroll = true;
        panel.CheckTutorial(1);
    }

    /// <summary>A tutorial that is ready to start, and the card whose popup it works in.</summary>
    private sealed record Tutorial(EquipmentDisplay? Target, Sequence Steps);
}
