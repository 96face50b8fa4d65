/*
 * Builds an animated backdrop in which the truck keeps its place and the roadside slides past it.
 * Build puts together the land, three copies of one strip of scenery, the truck with its load and
 * a cheering figure, confetti and a camera, then returns it all switched off. The Driving clip
 * moves children by name, so the names given to AddChild and to the clip must match. The seamless
 * loop rests on Stretch, which sets the clip's length, the distance slid and the spacing of the
 * copies.
 */
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The scene behind the report of a won expedition: the loaded truck on an endless road through the region.</summary>
internal static class DriveHome
{
    private const string Roadside = nameof(Roadside);
    private const string Truck = nameof(Truck);

    /// <summary>The roadside repeats after this distance, so it can slide by for ever.</summary>
    private const float Stretch = 48;
    private const float Speed = 9;
    private const float RoadWidth = 5;
    /// <summary>
    /// Keep this whole and even. The sine is then back at 0 when the clip ends, and the rocking
    /// carries on in the same direction. The bounce takes the absolute value, so it rises 12 times
    /// while the rocking makes 6 full swings.
    /// </summary>
    private const int BumpsPerStretch = 12;

    /// <summary>Out of every world's way, and out of its shadows.</summary>
    private static readonly Vector3 s_place = new(0, 0, -400);

    /// <summary>
    /// One pass takes 48 / 9, about 5.3 seconds, and ends with each copy where its neighbour began,
    /// which hides the jump back.
    /// </summary>
    private static MotionGraph Driving => field ??= Looping(new MotionClip(nameof(Driving), Stretch / Speed, loops: true)
        .Move(Roadside, phase => Vector3.UnitX * (-Stretch * phase))
        .Move(Truck, phase => Vector3.UnitY * (0.07f * MathF.Abs(MathF.Sin(MathF.PI * BumpsPerStretch * phase))))
        .Turn(Truck, phase => Vector3.UnitX * (0.8f * MathF.Sin(MathF.PI * BumpsPerStretch * phase))));

    private static MotionGraph Cheering => field ??= Looping(ArmClips.Cheer);

    /// <summary>Inactive; it takes over the screen when it is switched on.</summary>
    public static SceneObject Build(Theme theme)
    {
        var scene = new SceneObject("Drive home");
        scene.transform.LocalPosition = s_place;
        // Not a child of the roadside, so it stays still, which does not show because its strips
        // look the same all along X.
        scene.AddModel(Models.Of(() => Land(theme), "Land")).CastsShadows = false;

        SceneObject roadside = scene.AddChild(Roadside);
        Mesh stretch = Models.Of(() => Scenery(theme), "Stretch");
        // The copies start at -48, 0 and 48. However far they have slid, the ground from -48 to 48
        // stays covered.
        foreach (int index in Enumerable.Range(-1, 3))
            roadside.AddModel(stretch, Vector3.UnitX * (index * Stretch));

        AddTruck(scene, theme);
        ParticleEffect confetti = scene.AddEffect(WorldEffects.Confetti, Color.White, new Vector3(2, 3.5f, 1.5f)).Sounding(Sounds.Fanfare);
        (confetti.transform.LocalEuler, confetti.PlaysOnEnable) = (Vector3.UnitZ * 45, true);

        // The camera aims well below the truck, which puts it in the upper part of the screen, above the report.
        SceneObject eye = scene.AddChild("Camera", new Vector3(8.5f, 5.2f, -22));
        eye.transform.LocalEuler = new Vector3(18.5f, -21.5f, 0);
        eye.Add(new Camera { FieldOfView = 40, Layers = ~LayerMask.Of(WorldTemplates.TerritoryLayer), Order = 1 });
        // Its OnEnable turns the world's camera off, so the scene has to stay inactive until it is
        // due.
        eye.Add<SoleCamera>();
        return scene.With(new Animator { Graph = Driving, UsesRealTime = true }).Inactive();
    }

    /// <summary>
    /// One layer with one state and no way out of it. The repeating itself is up to the clip.
    /// </summary>
    private static MotionGraph Looping(MotionClip clip) => new(clip.Name, new MotionLayer(new MotionState(clip.Name, clip)));

    private static void AddTruck(SceneObject scene, Theme theme)
    {
        // The yaw turns the truck's own Z along the road, so the offsets below run from its rear
        // (negative) to its front. Load, effects and figure are its children and bounce with it.
        SceneObject truck = scene.AddChild(Truck, yaw: 90);
        truck.AddModel(Vehicles.Truck);
        truck.AddModel(Models.Of(Haul, nameof(Haul)), new Vector3(0, 2.75f, 0.35f));
        ParticleEffect dust = truck.AddEffect(WorldEffects.DustTrail, theme.Floor.Lighter(0.5f), new Vector3(0, 0.3f, -2.4f));
        (dust.transform.LocalEuler, dust.PlaysOnEnable) = (Vector3.UnitX * -80, true);
        truck.AddEffect(WorldEffects.Sparkles, Palette.Gold, new Vector3(0, 2.9f, 0.35f)).PlaysOnEnable = true;

        SceneObject salvager = truck.AddChild(Figure.Wearing(CrewOutfits.Salvager));
        (salvager.transform.LocalPosition, salvager.transform.LocalEuler) = (new Vector3(0.35f, 1.5f, -1.6f), Vector3.UnitY * 60);
        Animator animator = salvager.Require<Animator>();
        (animator.Graph, animator.UsesRealTime) = (Cheering, true);
    }

    /// <summary>
    /// Each layer rests on the one below: ingots at 0.23, just above the 0.22 of the cash, and the
    /// last bundle at 0.23 + 0.25 = 0.48.
    /// </summary>
    private static Shape Haul() =>
    [
        Models.ShapeOf(MoneyModels.Cash).Turned(y: 90).Row(3, x: 0.5f),
        Models.ShapeOf(MoneyModels.GoldIngot).Turned(y: 80).Row(2, x: 0.52f).At(y: 0.23f),
        Models.ShapeOf(MoneyModels.Cash).Turned(y: 110).At(y: 0.48f),
    ];

    /// <summary>
    /// The heights are staggered so that overlapping tiles do not flicker, with the narrower on
    /// top. Grass reaches z = 26 and water starts at 20, which leaves no gap at the shore.
    /// </summary>
    private static Shape Land(Theme theme) =>
    [
        Tile(400, 70, theme.Grass).At(0, -0.04f, -9),
        Tile(400, 300, theme.Water).At(0, -0.3f, 170),
        Tile(400, RoadWidth + 1.2f, theme.Kerb).At(y: -0.02f),
        Tile(400, RoadWidth, theme.Road),
    ];

    private static Shape Scenery(Theme theme) =>
    [
        Along(12, _ => Tile(1.8f, 0.2f, theme.RoadMarking).At(0, 0.02f, -1.7f)),
        Along(12, _ => [Models.ShapeOf(theme.Fence.Big), Models.ShapeOf(theme.Fence.End).At(Cell.Size)]).At(z: 3.6f),
        Along(2, _ => Models.ShapeOf(theme.Props.Lamp).Turned(y: 180)).At(z: 3.1f),
        Scattered(theme.Props.Bushes, 9, from: -8, to: -4),
        Scattered(theme.Props.Bushes, 8, from: 5, to: 9),
        Scattered(theme.Props.Trees, 10, from: 8, to: 23),
        Along(2, index => Dome(11, theme.CliffTop, 7, 2).Scaled(1, 0.3f + 0.15f * index, 0.6f).Shaded().At(0, -0.4f, 60 + 14 * index)),
    ];

    /// <summary>
    /// Twelve things stand at 0, 4, up to 44, and the next copy goes on at 48 with the same gap.
    /// </summary>
    private static Shape Along(int count, Func<int, Shape> make) => Many(count, index => make(index).At(Stretch * index / count));

    /// <summary>
    /// Needs at least one prop, and goes round the list when there are fewer props than places. The
    /// count also feeds the noise for the depth, so rows of 9 and 8 bushes do not mirror each
    /// other.
    /// </summary>
    private static Shape Scattered(IReadOnlyList<Mesh> props, int count, float from, float to) => Along(count, index =>
        Models.ShapeOf(props[index % props.Count])
            .Turned(y: 360 * Noise.Value(index, 1))
            .At(2 * Noise.Value(index, 2), 0, float.Lerp(from, to, Noise.Value(index, count))));
}
