/*
 * Builds a small 3D set, far from the worlds, that a camera of its own draws behind the inventory.
 * Build makes the root, hangs the fixed room on it, then a turntable that carries the player and
 * the weapon previews, and last the camera and the InventorySceneManager. The two meshes are made
 * on first use and kept in static properties, so a second Build reuses them. Wall, Workbench and
 * Crate return shapes that Room places. The root's layer and the camera's mask must both stay on
 * Layers.Preview, or the camera draws nothing of the set.
 */
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The crew's workshop, in which the player stands on a turntable behind the inventory screen.</summary>
public static class InventoryStage
{
    /// <summary>
    /// Sets the cylinder's height, the markings just above it and the player's feet together, so a
    /// change here keeps them in contact.
    /// </summary>
    private const float TurntableHeight = 0.3f;
    private const float WallDistance = 4;

    /// <summary>Out of every world's way, and out of its shadows.</summary>
    private static readonly Vector3 s_place = new(0, 0, -400);

    /// <summary>
    /// Overlapping surfaces are set slightly apart so that they don't flicker: the stripes lie 0.01
    /// above the floor, and the glowing ring at 0.17 clears the 0.16 plinth. The ring runs from 1.5
    /// to 1.62, outside the turntable's radius of 1.4, so it stays in view. The small crate's
    /// height of 1.1 is the size of the crate under it.
    /// </summary>
    private static Mesh Room => field ??= Models.Of(() =>
    [
        Tile(24, 24, Color.Hex(0x4667B8)),
        Tile(0.06f, 12, CrewNavy).Row(15, x: 1.5f).At(y: 0.01f),
        Tile(24, 0.06f, CrewNavy).Row(6, z: 1.5f).At(y: 0.01f),
        Cylinder(1.75f, 0.16f, Gunmetal, sides: 28, bevel: 0.06f),
        Disc(1.62f, CrewSky, sides: 28, innerRadius: 1.5f).Glowing().At(y: 0.17f),
        Wall().At(z: WallDistance),
        Workbench().At(-3.4f, z: 3),
        Crate(1.1f).Turned(y: 15).At(3.1f, z: 2.7f),
        Crate(0.75f).Turned(y: -10).At(3.15f, 1.1f, 2.7f),
        Cylinder(0.42f, 1.1f, Teal, sides: 10, bevel: 0.06f).At(4.4f, z: 2.2f),
    ]);

    /// <summary>
    /// The disc sits at 0.305 and the markers at 0.31, so that neither shares a plane with the top
    /// at 0.3.
    /// </summary>
    private static Mesh Turntable => field ??= Models.Of(() =>
    [
        Cylinder(1.4f, TurntableHeight, Silver, sides: 28, bevel: 0.06f),
        Disc(1.15f, Steel, sides: 28).At(y: TurntableHeight + 0.005f),
        Tile(0.22f, 0.1f, Guidance).At(0, TurntableHeight + 0.01f, 1.24f).Around(14),
    ]);

    /// <summary>A root for the hub's scene.</summary>
    public static SceneObject Build()
    {
        var stage = new SceneObject("Inventory stage") { Layer = Layers.Preview };
        stage.transform.LocalPosition = s_place;
        stage.AddModel(Room).CastsShadows = false;

        // Player and weapon are children of the turntable, not of the stage, so they turn with it
        // while the room stands still.
        SceneObject turntable = stage.AddModel(Turntable).Owner;
        turntable.AddChild("Player", new Vector3(0, TurntableHeight, 0), yaw: 165).Add<InventoryEntityPreview>();
        turntable.AddChild("Weapon").Add<WeaponPreview>();

        // The camera looks at the player's feet, which puts the figure in the upper half of the screen, above the grid.
        SceneObject eye = stage.AddChild("Camera", new Vector3(0, 4.35f, -15.6f));
        // Tilted 15 degrees down from a height of 4.35, the line of sight drops about 4.18 over
        // the 15.6 to the turntable's axis, and meets it at about 0.17, just under the feet at
        // 0.3. Move the camera and the angle together.
        eye.transform.LocalEuler = new Vector3(15, 0, 0);
        eye.Add(new Camera { FieldOfView = 31, Layers = LayerMask.Of(Layers.Preview), Background = CrewNavy, Order = 1 });
        eye.Add<PreviewCameraFit>();

        stage.Add(new InventorySceneManager { m_rotatingTfm = turntable.transform });
        return stage;
    }

    /// <summary>
    /// The depths grow from 0.2 for the wall to 0.6 for the lamps, so that each later part stands
    /// out in front of what it overlaps.
    /// </summary>
    private static Shape Wall() =>
    [
        Box(24, 8, 0.2f, Color.Hex(0x3F68C8)),
        Box(24, 1.1f, 0.3f, CrewNavy, bevel: 0.04f),
        Box(0.4f, 8, 0.5f, Color.Hex(0x2D4FA6), bevel: 0.06f).Row(6, x: 4.2f),
        Box(3.6f, 3.7f, 0.45f, Gunmetal, bevel: 0.1f),
        Box(3.1f, 0.42f, 0.55f, Mustard, bevel: 0.06f).Row(8, y: 0.43f).At(y: 1.52f),
        Box(0.14f, 1.2f, 0.6f, Lamplight, bevel: 0.04f).Glowing().At(1.68f, 1).MirroredX(),
    ];

    private static Shape Workbench() =>
    [
        Box(2.2f, 0.16f, 1, Wood, bevel: 0.04f).At(y: 1),
        Box(0.16f, 1, 0.8f, Gunmetal).At(0.9f).MirroredX(),
        Box(0.8f, 0.4f, 0.45f, Mustard, bevel: 0.06f).At(0.4f, 1.16f),
    ];

    /// <summary>
    /// The bands are 1.04 times as wide as the box, so they stand out by 2% of the size on each
    /// side, 0.022 on a crate of 1.1.
    /// </summary>
    private static Shape Crate(float size) =>
    [
        Box(size, size, size, Wood, bevel: 0.05f),
        Box(size * 1.04f, size * 0.14f, size * 1.04f, WoodDark).Row(2, y: size * 0.66f).At(y: size * 0.43f),
    ];
}
