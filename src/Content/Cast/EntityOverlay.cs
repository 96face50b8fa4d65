using static Orvalis.Content.Palette;

namespace Orvalis.Content;

/// <summary>Builds what floats above an entity. It faces the camera and is drawn over the scenery.</summary>
internal static class EntityOverlay
{
    // The badge is lifted by a fixed 0.3, so the plate is laid out small and then scaled to be read from afar.
    private const float PlateScale = 1.6f;
    private const float BadgeSize = 0.36f;
    private const float NumberSize = 0.66f;

    // A critical hit shows its icon at 0.4 of this.
    private const float CriticalIconSize = 1.9f;

    public static EntityUI Build(UiKit ui)
    {
        var root = new SceneObject("Overlay");
        SceneObject facing = root.AddChild("Facing").With(new Billboard { m_updateOnEnable = false, m_updateAtRuntime = true });
        SceneObject plate = facing.AddChild("Plate", Vector3.UnitY * 0.2f).Scaled(PlateScale);
        var overlay = root.Add(new EntityUI
        {
            m_destructible = plate.AddChild("Health"),
            m_level = plate.AddChild("Level"),
            m_onTargetPS = facing.AddChild("Above", Vector3.UnitY * 0.9f).AddEffect(CombatEffects.Alarm).Sounding(Sounds.Alert),
            m_flyingNumberManagerDamage = Numbers(ui, facing.AddChild("Damage", Vector3.UnitY * 1.4f)),
            m_flyingNumberManagerCurrency = Numbers(ui, facing.AddChild("Gains", Vector3.UnitY * 1.1f)),
        });
        AddGauge(ui, overlay);
        AddBadge(ui, overlay);
        overlay.m_spriteRendererGroup = plate.Add<SpriteRendererGroup>();
        overlay.m_spriteRendererGroup.FillSpriteArray();
        overlay.m_spriteRendererGroup.m_spriteRdrList.ForEach(sprite => sprite.Material = Material.Overlay);

        FlyingNumberManager damage = overlay.m_flyingNumberManagerDamage;
        damage.config = damage.config with { addPlusPrefixIfPositive = false, rndXMinMaxOffset = new(-0.5f, 0.5f), idleDuration = 0.15f };
        damage.m_flyingNumberTemplate!.Owner.FindAllInChildren<SpriteRenderer>().ForEach(icon => icon.Size = new Vector2(CriticalIconSize));
        overlay.m_flyingNumberManagerCurrency.config.textColor = Money.Lighter(0.5f);

        // Only the player ever gains anything, so the robots are spared a number each.
        overlay.m_flyingNumberManagerCurrency.m_poolBufferedSize = 0;
        return overlay;
    }

    private static void AddGauge(UiKit ui, EntityUI overlay)
    {
        overlay.m_healthGaugeParent = overlay.m_destructible.AddChild(ui.WorldGauge(Tone.Danger, 0.9f, 0.13f));
        SpriteGauge gauge = overlay.m_healthGauge = overlay.m_healthGaugeParent.Require<SpriteGauge>();
        gauge.m_fillDuration = 0.3f;
        overlay.m_healthGaugeBack = gauge.Owner.FindInChildren<SpriteRenderer>()!;
        (overlay.m_healthGaugeFill, overlay.m_healthGaugeSmoothFill) = (gauge.m_mainFillSpriteRdr, gauge.m_smoothFillSpriteRdr!);
    }

    private static void AddBadge(UiKit ui, EntityUI overlay)
    {
        SceneObject badge = overlay.m_level;
        badge.AddChild("Rim").Add(new SpriteRenderer { Sprite = Markings.Disc, Size = new Vector2(BadgeSize * 1.18f), Color = Ink });
        overlay.m_levelBack = badge.AddChild("Face")
            .Add(new SpriteRenderer { Sprite = Markings.Disc, Size = new Vector2(BadgeSize), SortingOrder = 1 });
        overlay.m_levelText = badge.AddChild(ui.WorldLabel("", BadgeSize * 0.78f)).Require<WorldText>();
        (overlay.m_levelText.SortingOrder, overlay.m_levelText.DrawsOnTop) = (2, true);
    }

    /// <summary>Numbers that follow each other quickly add up in one, which keeps a spray of hits readable.</summary>
    private static FlyingNumberManager Numbers(UiKit ui, SceneObject holder)
    {
        var numbers = holder.AddChild(ui.WorldFlyingNumbers(NumberSize)).Require<FlyingNumberManager>();
        numbers.config = numbers.config with
        {
            stringFormat = "0",
            showDuration = 0.15f,
            hideDuration = 0.2f,
            mergeVisibleNumbers = true,
            forceTextBurstUpdateOnShow = true,
            forceTextBurstUpdateOnMerge = true,
        };
        return numbers;
    }
}
