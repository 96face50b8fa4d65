/*
 * Builds the template objects that entities use for sensing, marking targets, showing damage areas
 * and raising dust. Each public property makes its template on first use and hands out the same
 * object afterwards, so a change made to one reaches every user of it. The private builders share
 * OnGround, which lays a sprite flat just above the ground, and the marker's parts share one arc
 * mesh.
 */
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The things that entities make for themselves: sensor, overlay, target marker, damage areas and footsteps.</summary>
public static class EntityTemplates
{
    // Markings lie this far up, over roads and kerbs.
    private const float MarkingHeight = 0.09f;
    /// <summary>
    /// Spaced evenly around the ring: four parts stand at yaws of 0, 90, 180 and 270 degrees.
    /// </summary>
    private const int SelectorParts = 4;

    public static EntitySensor Sensor => field ??= NewSensor();

    public static EntityUI Overlay => field ??= EntityOverlay.Build(UiKit.Standard);

    public static EntitySelectorVisual Selector => field ??= NewSelector();

    /// <summary>
    /// One template for each shape, with an outline and a solid sprite that match. A new shape
    /// needs its own entry here before an attack can use it.
    /// </summary>
    public static SerializableDictionary<DamageAreaShape, DamageArea> DamageAreas => field ??= new()
    {
        [DamageAreaShape.Circle] = NewArea(Markings.RoundZone, Markings.Disc),
        [DamageAreaShape.Cube] = NewArea(Markings.SquareZone, Markings.Square),
    };

    public static ParticleEffect Footsteps => field ??=
        new SceneObject("Footsteps").Add(new ParticleEffect { Style = CombatEffects.Footsteps, PlaysOnEnable = true });

    public static FontMaterial DamageFont => field ??= UiTheme.OutlinedLettering("Damage", Ink);

    public static FontMaterial CriticalFont => field ??= UiTheme.OutlinedLettering("Critical damage", EnemyMaroon, Guidance);

    /// <summary>A quarter of the ring, with a tooth that points at the target.</summary>
    private static Mesh SelectorArc => field ??=
        Models.Of(() => (Arc(Ink, 0.07f) + Arc(Guidance, 0).At(y: 0.03f)).At(y: MarkingHeight).Glowing());

    /// <summary>
    /// The margin widens the tiles and the tooth on all sides. SelectorArc lays a bright copy
    /// without margin 0.03 above a dark one with 0.07, which leaves a dark rim and keeps the two
    /// faces from flickering. The four tiles are turned by -24, -8, 8 and 24 degrees, which bends
    /// them into an arc.
    /// </summary>
    private static Shape Arc(Color color, float margin) =>
    [
        Many(4, i => Tile(0.39f + 2 * margin, 0.22f + 2 * margin, color).At(z: 1.25f).Turned(y: (i - 1.5f) * 16)),
        Polygon(color, (-0.24f - margin, 1.16f), (0.24f + margin, 1.16f), (0, 0.82f - 2 * margin)),
    ];

    /// <summary>
    /// The object starts inactive, so whoever takes it has to activate it. Its collider is a
    /// trigger on the zone layer, which meets entities and does not push them.
    /// </summary>
    private static EntitySensor NewSensor()
    {
        var root = new SceneObject("Sensor") { Layer = Layers.Zone, Active = false };
        return root.Add(new EntitySensor { m_col = root.Add(new SphereCollider { IsTrigger = true }) });
    }

    /// <summary>
    /// Range is a sibling of the ring and not its child, so turning or scaling the ring leaves the
    /// range circle as it is.
    /// </summary>
    private static EntitySelectorVisual NewSelector()
    {
        var root = new SceneObject("Target marker");
        SceneObject ring = root.AddChild("Ring");
        SpriteRenderer range = OnGround(root, "Range", Markings.Range, Color.White.WithAlpha(0.5f));
        return root.Add(new EntitySelectorVisual
        {
            m_range = range,
            m_selectorTfm = ring.transform,
            m_selectorParts = [.. Enumerable.Range(0, SelectorParts).Select(i => SelectorPart(ring.AddChild("Part", yaw: i * 360f / SelectorParts)))],
        });
    }

    /// <summary>
    /// The instanced renderer sits on the object that holds the mesh, and is reset only once the
    /// mesh is there and its shadow is off.
    /// </summary>
    private static EntitySelectorPart SelectorPart(SceneObject part)
    {
        MeshRenderer arc = part.AddModel(SelectorArc);
        arc.CastsShadows = false;
        var instanced = arc.Owner.Add<InstancedRenderer>();
        instanced.Reset();
        return part.Add(new EntitySelectorPart { m_instancedRenderer = instanced, m_visual = arc.transform });
    }

    private static DamageArea NewArea(Sprite outline, Sprite solid)
    {
        var root = new SceneObject("Damage area");
        SpriteRenderer marker = OnGround(root, "Marker", outline, EnemyRed.WithAlpha(0.6f));
        // As a child of the marker the fill lies flat with it, and is sorted one step above it. At
        // 0.85 of its size the disc's edge is at 0.97 × 0.85 / 0.87 = 0.948, just within the
        // outline's line, which runs from 0.945 to 0.995.
        SpriteRenderer fill = marker.Owner.AddChild("Fill")
            .Add(new SpriteRenderer { Sprite = solid, Color = EnemyRed, SortingOrder = marker.SortingOrder + 1 });

        // The fill stops at 0.85 of its size, and should reach the outline just as the area strikes.
        fill.Size = solid.Size / 0.87f;
        ParticleEffect slam = root.AddSlam().Sounding(Sounds.Slam);
        slam.transform.LocalPosition = Vector3.UnitY * 2 * MarkingHeight;
        return root.Add(new DamageArea
        {
            m_deathExplosionRangeSprite = marker,
            m_deathExplosionRangeProgressionSprite = fill,
            m_explosionEffects = [slam],
        });
    }

    /// <summary>
    /// Sprites stand upright, so a quarter turn about x lays them down. The order of -10 draws them
    /// before sprites left at 0, and leaves room for a fill at -9.
    /// </summary>
    private static SpriteRenderer OnGround(SceneObject parent, string name, Sprite sprite, Color color)
    {
        SceneObject marking = parent.AddChild(name, Vector3.UnitY * MarkingHeight);
        marking.transform.LocalEuler = new Vector3(90, 0, 0);
        return marking.Add(new SpriteRenderer { Sprite = sprite, Color = color, SortingOrder = -10 });
    }
}
