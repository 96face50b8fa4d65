/*
 * Builds the two kinds of barrier, a row of posts and a pair of locked leaves. Both Fence and Door
 * first call Install, which finds the sector that owns the gate, turns the gate towards it and
 * adds the zone and the hint. They then add their own models and solids and hand these to the
 * blocker, whose fields are complete only when they return. In the gate's own space X runs along
 * the barrier and positive Z leads into the later sector.
 */
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The robots' barriers between sectors. A gate belongs to the later of the two sectors that it parts.</summary>
internal static class Gates
{
    private const float Thickness = 0.5f;
    /// <summary>
    /// The depth of the zone, which is centred on the gate and so reaches 3.5 to either side.
    /// </summary>
    private const float HintReach = 7;
    private const float DoorHeight = 2.1f;

    /// <summary>
    /// The bands are 0.36 high and stack from 0.3 to 1.74, where the lamp sits. The rails are 1
    /// long, like the spacing of the posts, so neighbours join into one bar.
    /// </summary>
    private static Mesh Post => field ??= Models.Of(() =>
    [
        Block(0.8f, 0.3f, 0.8f, Gunmetal),
        Many(4, band => Cylinder(0.3f, 0.36f, band % 2 == 0 ? CrewWhite : EnemyRed, 6).WithoutUnderside().At(y: 0.3f + band * 0.36f)),
        Dome(0.24f, EnemyOrange, 6, 2).Glowing().At(y: 1.74f),
        Box(1, 0.09f, 0.09f, EnemyOrange.Lighter(0.3f)).Glowing().Row(2, y: 0.7f).At(y: 1),
    ]);

    private static Mesh Pillar => field ??= Models.Of(() =>
        [Block(0.9f, DoorHeight + 0.4f, 0.9f, Gunmetal, 0.14f).Shaded(), Dome(0.28f, EnemyOrange, 6, 2).Glowing().At(y: DoorHeight + 0.4f)]);

    /// <summary>Its blend shape tears the shackle out of the body.</summary>
    private static Mesh Padlock => field ??= Models.Morphing(
        () =>
        [
            Box(1.1f, 0.9f, 0.45f, Gold, 0.12f).At(y: -0.55f),
            Torus(0.36f, 0.11f, Silver, 8).AlongZ().At(y: 0.42f),
            Box(0.16f, 0.36f, 0.48f, Ink).At(y: -0.3f),
        ],
        point => point.Y > 0.36f ? point + new Vector3(0.1f, 0.6f, 0) : point * new Vector3(1.25f, 1, 1.25f));

    /// <summary>A row of posts that sink into the ground.</summary>
    public static void Fence(Spot spot)
    {
        var fence = new Fence();
        (SceneObject gate, float width) = Install(spot, fence);
        SceneObject posts = gate.AddChild("Posts");
        // One post per metre, centred on the gate: a width of 4 gives -1.5, -0.5, 0.5 and 1.5. The
        // solid below is shifted by 1.5 from the first post, back to the middle.
        for (int i = 0; i < width; i++)
            posts.AddModel(Post, Vector3.UnitX * (i - (width - 1) / 2));

        // The first post carries the whole barrier, so that the way opens in one go.
        posts.transform.Child(0).Owner.AddSolid(Layers.LowWall, Vector3.UnitX * (width - 1) / 2, new Vector3(width, 0, Thickness));
        (fence.m_limitsParent, fence.m_cameraTarget) = (posts.transform, gate.transform);
    }

    /// <summary>Two padlocked leaves that swing back against the far side.</summary>
    public static void Door(Spot spot)
    {
        var door = new FenceDoor { m_maxAngle = 172 };
        (SceneObject gate, float width) = Install(spot, door);
        // Just past the far edge of the gate's cell, so that the leaves have room to swing
        // onwards.
        SceneObject frame = gate.AddChild("Frame", Vector3.UnitZ * (Cell.Size / 2 + Thickness / 2));
        Mesh leaf = Models.Of(() => Leaf(width / 2), "Leaf");
        // Both sides share one mesh, which works because a leaf is symmetrical.
        door.m_leftDoor = AddLeaf(frame, leaf, -width / 2);
        door.m_rightDoor = AddLeaf(frame, leaf, width / 2);

        // On a leaf, it swings out of the way with a door that was open from the start.
        door.m_locker = door.m_leftDoor.Owner.AddModel(Padlock, new Vector3(width / 2, 1.2f, -0.4f));
        door.m_lockerBrokePS = frame.AddEffect(WorldEffects.Shower, Gold, Vector3.UnitY * 1.2f).Sounding(Sounds.Unlock);
    }

    private static (SceneObject Gate, float Width) Install(Spot spot, ABlocker blocker)
    {
        // The way through crosses the shorter side: a patch of 4 by 1 is crossed northwards, one
        // of 1 by 4 eastwards. The cells one step to either side of its corner then tell the two
        // sectors, and the higher sibling index wins.
        Cell across = spot.Patch.Width >= spot.Patch.Depth ? Cell.North : Cell.East;
        (Cell onwards, Sector sector) = new[] { across, default(Cell) - across }
            .Select(step => (Step: step, (spot with { Patch = new Patch(spot.Patch.Min + step, spot.Patch.Min + step) }).Sector))
            .MaxBy(side => side.Sector.transform.SiblingIndex);

        float width = MathF.Max(spot.Patch.Size.X, spot.Patch.Size.Z);
        SceneObject gate = sector.m_blockersParent.Owner.AddChild(blocker.GetType().Name, spot.Position).With(new NavObstacle());
        gate.transform.Forward = onwards.Direction;
        // Relies on the sectors' order in the scene being the same as in the level's list.
        blocker.m_isShowedWhenUnlock = spot.Site.Level.Sectors[sector.transform.SiblingIndex].ShowsOpening;
        blocker.m_interactionZone = gate.AddZone<EnterInteractionZone>(width + Cell.Size, HintReach);
        blocker.m_unlockInfoBubble = gate.AddHint(new Vector3(0, 6.5f, -2.5f));
        return (gate.With(blocker), width);
    }

    private static Transform AddLeaf(SceneObject frame, Mesh leaf, float hingeX)
    {
        // The pillar stands on the frame, so it stays put when the leaf swings. It is moved 0.25
        // outwards from the hinge, to -2.25 for a hinge at -2.
        frame.AddModel(Pillar, Vector3.UnitX * (hingeX + MathF.CopySign(0.25f, hingeX)));
        SceneObject hinge = frame.AddChild("Hinge", Vector3.UnitX * hingeX);
        // From the hinge back towards the centre: a hinge at -2 gets its leaf's middle at +1, so
        // the leaf spans -2 to 0.
        Vector3 middle = Vector3.UnitX * -hingeX / 2;
        hinge.AddModel(leaf, middle);
        hinge.AddSolid(Layers.LowWall, middle, new Vector3(MathF.Abs(hingeX), 0, Thickness));
        return hinge.transform;
    }

    /// <summary>
    /// The bars start at 1.1, where the panel ends, and run up into the top beam. Their number is
    /// cut to a whole one, so a width of 1.5 gets one stripe and three bars.
    /// </summary>
    private static Shape Leaf(float width) =>
    [
        Box(width - 0.1f, 0.9f, 0.2f, EnemyRed).At(y: 0.2f),
        Box(0.3f, 0.8f, 0.24f, CrewWhite).Centered().Turned(z: -22).Row((int)width, x: 0.9f).At(y: 0.65f),
        Box(0.12f, DoorHeight - 1.2f, 0.12f, Steel).Row((int)(width * 2), x: 0.47f).At(y: 1.1f),
        Block(width - 0.1f, 0.22f, 0.3f, EnemyMaroon).At(y: DoorHeight - 0.2f),
        Block(0.22f, DoorHeight, 0.32f, EnemyMaroon).At(width / 2 - 0.14f).MirroredX(),
    ];
}
