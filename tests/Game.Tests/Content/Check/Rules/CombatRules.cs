/*
 * Checks the authored combat content: blueprints, weapons, bullets, sensors, ragdolls and the
 * skins' instanced renderers. Each public method is one rule, which takes its assets from All or
 * Assets and hands Demand a condition, the asset at issue and the words to report. The rules keep
 * no state and don't call one another, so their order is free. DemandProperties holds the check
 * that the last rule repeats for several kinds of renderer.
 */
namespace Orvalis.Tests;

/// <summary>What blueprints, weapons and skins must get right.</summary>
public class CombatRules : ContentRules
{
    public void ThePlayerCanMoveFightAndComeBack()
    {
        EntityBlueprint player = Assets.entity.playerBlueprint;
        // A property pattern is false for null as well as for a wrong value, so a player blueprint
        // that is not set fails here too.
        Demand(player is { layer: EntityLayer.Player, displacementMethod: EntityBlueprint.DisplacementMethod.Joystic },
            player, "cannot be steered");
        Demand(player is { canHoldWeapon: true, weaponType: EntityBlueprint.WeaponSelectionType.Player },
            player, "does not use the saved weapons");
        // Reviving needs the entity to outlast its death, hence destructible together with
        // destroyAfterDeath off.
        Demand(player is { destructible: true, destroyAfterDeath: false, canUseInteractables: true },
            player, "cannot die, revive or interact");
    }

    public void EveryBlueprintMakesAWorkingEntity()
    {
        DemandUnique(All<EntityBlueprint>(), blueprint => blueprint.Name, "name");
        foreach (EntityBlueprint blueprint in All<EntityBlueprint>())
        {
            Demand(blueprint.layer != EntityLayer.Nothing, blueprint, "has no layer");
            // Reads as "if the skin is set by reference, there must be one"; blueprints with
            // another skinSetMethod may leave it empty.
            Demand(blueprint.skinSetMethod != EntityBlueprint.SkinSetMethod.ByReference || blueprint.skin is not null,
                blueprint, "has no skin");
            Demand(blueprint.level is not null || !(blueprint.destructible || blueprint.useEntityUI), blueprint, "needs a level");
            bool fightsBack = blueprint.responseOnTakeDamage == EntityBlueprint.TakeDamageResponse.FightBack;
            // Either setting is fine alone. Together, the attacker taken as target could be
            // dropped again at once.
            Demand(!(fightsBack && blueprint.canLostTarget), blueprint, "forgets its attacker at once");
            // The demands below concern only blueprints that hold a weapon.
            if (!blueprint.canHoldWeapon)
                continue;

            // The type test is false for null, so an armed blueprint needs a humanoid skin
            // whatever its skinSetMethod is.
            Demand(blueprint.skin is HumanoidEntitySkin, blueprint, "has no hand for its weapon");
            Demand(blueprint.displacementMethod != EntityBlueprint.DisplacementMethod.None,
                blueprint, "is armed, but has no movement to aim with");
            Demand(blueprint.weaponType != EntityBlueprint.WeaponSelectionType.Reference || blueprint.weapon is not null,
                blueprint, "has no weapon");
        }
    }

    public void EveryWeaponFires()
    {
        foreach (WeaponEquipmentData item in Assets.game.weaponEquipmentData)
            Demand(item.weapon is WeaponBullet { weaponDamageSelector: WeaponDamageSelector.PlayerEquipment },
                item, "is no gun for the player");
        foreach (Weapon weapon in All<Weapon>())
            Demand(weapon.animationSpeed > 0 && weapon.meshFilter.Mesh is not null, weapon, "has no animation speed or no model");
        // One pattern joins all that a shot needs, so a zero count, a zero speed, no bullet points
        // or a bullet whose base element is not a BaseBullet each give the same message.
        foreach (WeaponBullet gun in All<WeaponBullet>())
            Demand(gun is { useAim: true, howMany: > 0, speed: > 0, m_bulletPoints.Length: > 0, bullet.baseElement: BaseBullet },
                gun, "shoots nothing");
        foreach (ExplosiveBullet rocket in All<ExplosiveBullet>())
            Demand(rocket.m_targetedLayers.Contains(GameLayers.Entities), rocket, "its blast reaches nobody");
    }

    public void SensorsMeetOnlyEntitiesAndBulletsOnlyWhatStopsThem()
    {
        EntitySensor sensor = Assets.entity.sensor;
        // The mask is compared for equality, so one layer too many fails just as a missing one
        // does.
        Demand(sensor.m_col.IsTrigger && Physics.LayersMeeting(sensor.Owner.Layer) == Layers.Entities, sensor, "meets more than entities");
        foreach (BaseBullet bullet in All<BaseBullet>())
        {
            LayerMask met = Physics.LayersMeeting(bullet.Owner.Layer);
            Demand(bullet.Get<Collider>() is { IsTrigger: true }, bullet, "has no trigger");
            // Only these three layers are judged; a bullet may meet others without being reported.
            Demand(met.Contains(Layers.Entity) && met.Contains(Layers.Wall) && !met.Contains(Layers.Debris), bullet, "meets the wrong layers");
        }
    }

    public void RagdollsStayOffTheEntityLayer()
    {
        foreach (Collider bone in All<Ragdoll>().SelectMany(ragdoll => ragdoll.m_ragdollCols))
            Demand(bone.Owner.Layer != GameLayers.Entities, bone, "would be taken for an entity");
    }

    public void InstancedRenderersListWhatIsSetOnThem()
    {
        const string Brightness = ShadingSettingsInfo.BrightnessProperty, Saturation = ShadingSettingsInfo.SaturationProperty;
        DemandProperties(All<EntitySkin>().SelectMany(skin => skin.m_instancedRenderers), Brightness, Saturation);
        DemandProperties(All<EntitySelectorPart>().Select(part => part.m_instancedRenderer), Saturation);
        DemandProperties(
            All<ChestInteractableVisual>().SelectMany(chest => chest.m_instancedRenderers),
            Brightness, Saturation, ShadingSettingsInfo.HueShiftProperty);
        DemandProperties([Assets.game.fogOfWarTemplate], Shader.IntensityProperty);
    }

    /// <summary>
    /// Checks that a name is listed, not which value it has. The renderer must also drive at least
    /// one attached renderer, or the listed values would have nothing to act on.
    /// </summary>
    private void DemandProperties(IEnumerable<InstancedRenderer> renderers, params string[] names)
    {
        foreach (InstancedRenderer renderer in renderers)
        {
            Demand(renderer.attachedRenderer.Length > 0, renderer, "drives no renderer");
            foreach (string name in names)
                Demand(renderer.serializedPropertyValues.ContainsKey(name), renderer, $"does not list {name}");
        }
    }
}
