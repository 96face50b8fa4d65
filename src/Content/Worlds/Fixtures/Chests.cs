/*
 * Builds the treasure chest out of cached meshes and wires it up for opening. Place adds the
 * fixture, its interaction zone, its visual and its mission target, and hands them to a
 * ChestInteractable; AddVisual assembles the ring on the ground, the body and the lid. The lid is
 * an object of its own, with its own collider and Body, so that it can move apart from the chest.
 */
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The treasure chest. Its panels are blue, which the rarity of its loot turns to another hue.</summary>
internal static class Chests
{
    private const float Reach = 3.8f;
    /// <summary>
    /// Shared by the height of the panels, the trim and the position of the lid, so the lid stays
    /// on the panels when this changes.
    /// </summary>
    private const float LidHeight = 0.8f;

    /// <summary>
    /// Kept apart from Trim because only the panels and the lid go into m_instancedRenderers, while
    /// the gold parts stay out of it.
    /// </summary>
    private static Mesh Panels => field ??= Models.Of(() => Box(1.8f, LidHeight, 1.15f, Rare, 0.08f).Shaded());

    private static Mesh Trim => field ??= Models.Of(() =>
    [
        Block(0.24f, LidHeight, 1.25f, Gold, 0.04f).At(0.6f).MirroredX(),
        Block(1.92f, 0.16f, 1.27f, GoldDark, 0.04f),
        Tile(1.55f, 0.9f, Ember).Glowing().At(y: LidHeight + 0.01f),
    ]);

    private static Mesh Lid => field ??= Models.Of(() => Vault(1.8f, 1, Rare.Lighter(0.12f)));

    /// <summary>
    /// A tenth larger than the lid in height and depth, so the straps stand out from its surface:
    /// 0.572 high against 0.52.
    /// </summary>
    private static Mesh LidTrim => field ??= Models.Of(() => Vault(0.24f, 1.1f, Gold).At(0.6f).MirroredX());

    private static Mesh Latch => field ??= Models.Of(() => [Box(0.42f, 0.48f, 0.16f, Gold, 0.05f), Box(0.1f, 0.2f, 0.18f, Ink).At(y: 0.14f)]);

    private static Mesh Handle => field ??= Models.Of(() => Torus(0.2f, 0.06f, GoldDark, 6, 3).AlongX().At(y: -0.18f));

    public static void Place(Spot spot) => Place(spot, spot.Site.Level.ChestLoot);

    public static void Place(Spot spot, Lootable loot)
    {
        SceneObject chest = spot.AddFixture("Chest");
        chest.AddGuided(new ChestInteractable
        {
            m_id = Interactables.Chest,
            m_loot = loot,
            m_interactionZone = chest.AddPadZone<TimeInteractionZone>(Reach, Reach),
            m_visual = AddVisual(chest.AddChild("Visual")),
            m_missionTarget = chest.Add(new StaticMissionTarget { verbType = VerbType.Open, context = GenericContext.Of(new ChestContext()) }),
        });
    }

    private static ChestInteractableVisual AddVisual(SceneObject visual)
    {
        UiKit ui = UiKit.Standard;
        // The ring is 0.6 metres wider than the interaction zone, and the fill ring is 14 canvas
        // units smaller than the ring.
        const float RingSize = (Reach + 0.6f) * Pads.CanvasUnitsPerMetre;
        SceneObject ring = visual.AddGroundCanvas(new Vector2(RingSize),
            ui.Ring(ui.Theme.Smoke, RingSize, 44),
            ui.Ring(Guidance, RingSize - 14, 30).Filling(FillDirection.Clockwise).As(out UiImage fill));

        // The chest faces the camera, so its left is the world's right.
        SceneObject body = visual.AddChild("Body", yaw: 180);
        body.AddModel(Trim);
        body.AddChild("Solid").With(new BoxCollider { Size = new Vector3(1.6f, 1.4f, 1) }).Layer = Layers.LowWall;
        MeshRenderer lid = body.AddModel(Lid, Vector3.UnitY * LidHeight);
        lid.Owner.AddModel(LidTrim);
        lid.Owner.Layer = Layers.Debris;
        // Half of 0.55 is 0.275, so a centre at 0.28 puts the underside of the collider just above
        // the base of the lid. The Body added below is kinematic, so physics does not move the lid
        // until that is switched off.
        lid.Owner.Add(new BoxCollider { Size = new Vector3(1.8f, 0.55f, 1.15f), Center = Vector3.UnitY * 0.28f });
        return visual.Add(new ChestInteractableVisual
        {
            m_fillAnim = visual.Add(new BasicFillAnim { m_fillImg = fill }),
            m_interactionCanvas = ring.Require<Canvas>(),
            m_chestTfm = body.transform,
            m_leftHandle = body.AddModel(Handle, new Vector3(-0.96f, 0.6f, 0)).transform,
            m_rightHandle = body.AddModel(Handle, new Vector3(0.96f, 0.6f, 0)).transform,
            m_lock = [body.AddModel(Latch, new Vector3(0, 0.52f, 0.62f)).transform],
            m_chestTopRb = lid.Owner.Add(new Body { IsKinematic = true, Mass = 0.7f }),
            m_openPS = visual.AddEffect(WorldEffects.Shower, Gold, Vector3.UnitY).Sounding(Sounds.Chest),
            m_idlePS = visual.AddChild("Glitter", Vector3.UnitY / 2).Add(new ParticleEffect { Style = WorldEffects.Sparkles, PlaysOnEnable = true }),
            m_instancedRenderers = [body.AddModel(Panels).Instanced(), lid.Instanced()],
        });
    }

    /// <summary>
    /// The outline is 1.16 deep and 0.52 high at size 1. Only those two are scaled by size; the
    /// width is used as given.
    /// </summary>
    private static Shape Vault(float width, float size, Color color) =>
        Profile(width, color, (-0.58f, 0), (0.58f, 0), (0.55f, 0.28f), (0.26f, 0.52f), (-0.26f, 0.52f), (-0.55f, 0.28f)).Scaled(1, size, size);
}
