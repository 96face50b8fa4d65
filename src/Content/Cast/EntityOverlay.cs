using static Orvalis.Content.Palette;

namespace Orvalis.Content;

/// <summary>Builds what floats above an entity. It faces the camera and is drawn over the scenery.</summary>
internal static class EntityOverlay
{
    // The badge is lifted by a fixed 0.3, so the plate is laid out small and then scaled to be read from afar.
    private const float PlateScale = 1.6f;
    private const float GaugeWidth = 0.9f;
    private const float GaugeHeight = 0.12f;
    private const float Rim = 0.035f;
    private const float BadgeRadius = 0.17f;
    private const float NumberSize = 0.62f;

    private enum Order
    {
        Rim = 20,
        Back,
        Trail,
        Fill,
        Level,
        Number,
    }

    public static EntityUI Build()
    {
        var root = new SceneObject("Overlay");
        SceneObject facing = root.AddChild("Facing").With(new Billboard { m_updateOnEnable = false, m_updateAtRuntime = true });
        SceneObject plate = facing.AddChild("Plate", Vector3.UnitY * 0.2f).Scaled(PlateScale);
        var overlay = root.Add(new EntityUI
        {
            m_destructible = plate.AddChild("Health"),
            m_level = plate.AddChild("Level"),
            m_onTargetPS = facing.AddChild("Above", Vector3.UnitY * 0.9f).AddEffect(CombatEffects.Alarm).Sounding(Sounds.Alert),
        });
        AddGauge(overlay);
        AddBadge(overlay);
        overlay.m_spriteRendererGroup = plate.Add<SpriteRendererGroup>();
        overlay.m_spriteRendererGroup.FillSpriteArray();

        overlay.m_flyingNumberManagerDamage = Numbers(facing.AddChild("Damage", new Vector3(0, 1.3f, 0)), iconSize: 1.5f, new()
        {
            addPlusPrefixIfPositive = false, rndXMinMaxOffset = new(-0.6f, 0.6f), rndMinMaxAngle = new(-8, 8), idleDuration = 0.2f,
        });
        overlay.m_flyingNumberManagerCurrency = Numbers(facing.AddChild("Gains", new Vector3(0, 1.1f, 0)), iconSize: 0.8f, new()
        {
            textColor = Money.Lighter(0.5f),
        });
        return overlay;
    }

    private static void AddGauge(EntityUI overlay)
    {
        SceneObject gauge = overlay.m_healthGaugeParent = overlay.m_destructible.AddChild("Gauge");
        Bar(gauge, Order.Rim, Rim).Color = Ink;
        overlay.m_healthGaugeBack = Bar(gauge, Order.Back);
        overlay.m_healthGauge = gauge.Add(new SpriteGauge
        {
            m_maxWidth = GaugeWidth,
            m_smoothFillSpriteRdr = overlay.m_healthGaugeSmoothFill = Bar(gauge, Order.Trail),
            m_mainFillSpriteRdr = overlay.m_healthGaugeFill = Bar(gauge, Order.Fill),
            m_fillDuration = 0.3f,
        });
    }

    private static void AddBadge(EntityUI overlay)
    {
        Picture(overlay.m_level, Markings.Disc, new Vector2(2 * (BadgeRadius + Rim)), Order.Rim).Color = Ink;
        overlay.m_levelBack = Picture(overlay.m_level, Markings.Disc, new Vector2(2 * BadgeRadius), Order.Back);
        overlay.m_levelText = Label(overlay.m_level, 0.27f, Order.Level);
    }

    private static FlyingNumberManager Numbers(SceneObject holder, float iconSize, FlyingNumberManager.FlyingNumberConfig config) =>
        holder.Add(new FlyingNumberManager
        {
            m_flyingNumberTemplate = Number(iconSize),
            m_flyingNumberParent = holder.transform,
            m_poolBufferedSize = 0,
            config = config with
            {
                stringFormat = "0", hiddenOffset = new(0, -0.7f), showDuration = 0.15f, hideDuration = 0.2f, ignoreTimeScale = false,
                mergeVisibleNumbers = true, forceTextBurstUpdateOnShow = true, forceTextBurstUpdateOnMerge = true,
                yAddedOffsetOnOverLap = NumberSize * 1.1f, yOffsetOnOverLapMax = NumberSize * 2.2f,
            },
        });

    private static FlyingNumber Number(float iconSize)
    {
        var root = new SceneObject("Number");
        SceneObject row = root.AddChild("Row");
        SpriteRenderer icon = Picture(row, Icons.Critical, new Vector2(iconSize), Order.Number);
        WorldText text = Label(row, NumberSize, Order.Number);
        return root.Add(new FlyingNumber
        {
            m_movedTfm = row.transform,
            m_worldLayoutGroup = row.Add(new WorldCounterHorizontalLayout { m_text = text, m_spriteRdr = icon, m_spacing = 0.06f }),
            m_outlineSpriteRdr = icon,
            m_iconSpriteRdr = icon,
            m_counterText = text,
            m_counterDisplay = row.Add(new CounterDisplay { m_counterTextArray = [text], useParticleSystems = false }),
        });
    }

    private static SpriteRenderer Bar(SceneObject gauge, Order order, float margin = 0)
    {
        SpriteRenderer bar = Picture(gauge, Markings.Bar, new Vector2(GaugeWidth, GaugeHeight) + new Vector2(2 * margin), order);
        bar.transform.LocalPosition = -Vector3.UnitX * (GaugeWidth / 2 + margin);
        return bar;
    }

    private static SpriteRenderer Picture(SceneObject parent, Sprite sprite, Vector2 size, Order order) => parent.AddChild($"{order}")
        .Add(new SpriteRenderer { Sprite = sprite, Size = size, Material = Material.Overlay, SortingOrder = (int)order });

    private static WorldText Label(SceneObject parent, float size, Order order)
    {
        var text = parent.AddChild(UiKit.Standard.WorldLabel("", size)).Require<WorldText>();
        (text.SortingOrder, text.DrawsOnTop) = ((int)order, true);
        return text;
    }
}
