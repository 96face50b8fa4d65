/*
 * Builds the scene object that carries the TaskManager, along with the arrows, ground line and
 * tutorial overlay it refers to. Manager starts the work, and Arrows and AddLine make the parts.
 * Models pass through AddShadowless, and those on the ground also through AddPainted, which
 * colours and hides them. Meshes and the paint are created on first use and then shared.
 */
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The task manager with all that it guides by: arrows, the line on the ground, the marker and the tutorial overlay.</summary>
public static class GuidanceTemplates
{
    /// <summary>
    /// Becomes the Y of m_targetOffset. ArrowShape has its tip at the origin, so heights are
    /// measured to the tip.
    /// </summary>
    private const float ArrowHeight = 4.4f;
    /// <summary>
    /// Lifts the line and the ring clear of the ground plane, where coinciding faces would flicker.
    /// </summary>
    private const float AboveGround = 0.09f;

    /// <summary>
    /// Line and ring share this one material, so a change to it shows on both.
    /// </summary>
    private static Material Paint => field ??= new Material(Shader.Unlit) { Color = Palette.Guidance.WithAlpha(0.8f) };

    /// <summary>
    /// The ink copy is larger and forms an outline. Scaling keeps its tip at the origin, so it is
    /// lowered by 0.19 to leave a margin there, and about 0.12 remains at the top (1.8 * 1.17 -
    /// 0.19 = 1.92).
    /// </summary>
    private static Mesh DownArrow => field ??= Models.Of(() => Shape.Group(
    [
        ArrowShape(0.12f, Palette.Guidance).Glowing(),
        ArrowShape(0.04f, Palette.Ink).Scaled(1.22f, 1.17f, 1).At(y: -0.19f, z: 0.06f),
    ]).Scaled(0.8f).Turned(Quaternion.FromEuler(45, 0, 0)));

    /// <summary>
    /// The point at 0.2 notches the back edge, which makes a chevron with its tip at 0.7.
    /// </summary>
    private static Mesh GroundArrow =>
        field ??= Models.Of(() => Prism(0.12f, Palette.Guidance, (0, 0.7f), (-0.55f, 0), (0, 0.2f), (0.55f, 0)).Glowing());

    /// <summary>One unit long, and stretched to reach the target. It widens on the way, and so reads as a direction.</summary>
    private static Mesh Line =>
        field ??= Models.Of(() => Polygon(Color.White, (-0.07f, 0), (0.07f, 0), (0.16f, 1), (-0.16f, 1)).At(y: AboveGround));

    /// <summary>
    /// The band is 0.23 wide. Like Line it is white, as its colour comes from Paint.
    /// </summary>
    private static Mesh Ring => field ??= Models.Of(() => Disc(1.85f, Color.White, sides: 24, innerRadius: 1.62f).At(y: AboveGround));

    public static SceneObject Manager()
    {
        // The object has to exist first, because the initializer below hangs children on it while
        // it fills the manager's fields.
        var manager = new SceneObject(nameof(TaskManager));
        manager.Add(new TaskManager
        {
            m_arrowInstanceTemplate = Arrows(),
            m_directionalLine = AddLine(manager.AddChild("Directional line")),
            m_taskTutorialUI = manager.AddChild(TutorialOverlay.Build(UiKit.Standard)).Require<TaskTutorialUI>(),
        });
        return manager;
    }

    private static ArrowInstance Arrows()
    {
        // Neither object is made a child of "Arrows"; the template fields alone refer to them.
        var (down, around) = (new SceneObject("Arrow over the target"), new SceneObject("Arrow around the player"));
        return new SceneObject("Arrows").Add(new ArrowInstance
        {
            m_pointingDownArrowTemplate = down.Add(new PointingDownArrow { m_model = AddBobbing(down) }),
            m_aroundPlayerArrowTemplate = around.Add(new AroundPlayerArrow
            {
                m_model = AddShadowless(around, GroundArrow).transform,
                m_parentConstraint = around.Add(new FollowConstraint { Enabled = false }),
            }),
            m_targetOffset = new Vector3(0, ArrowHeight, 0),
            m_offfscreenBorderSize = new Vector2(80),
        });
    }

    private static Transform AddBobbing(SceneObject arrow)
    {
        // The arrow component receives this child as its model, so moving it leaves the arrow's
        // own root in place.
        SceneObject bob = arrow.AddChild("Bob");
        AddShadowless(bob, DownArrow).Owner.Add<OutOfTheSpotlight>();
        return bob.transform;
    }

    private static DirectionalLine AddLine(SceneObject owner) =>
        owner.Add(new DirectionalLine { m_line = AddPainted(owner, Line), m_endSelector = AddPainted(owner, Ring) });

    private static Transform AddPainted(SceneObject owner, Mesh mesh)
    {
        MeshRenderer model = AddShadowless(owner, mesh);
        model.Material = Paint;
        // Line and ring start hidden, so whatever uses the returned transform must activate its
        // object.
        model.Owner.Active = false;
        return model.transform;
    }

    private static MeshRenderer AddShadowless(SceneObject owner, Mesh mesh)
    {
        MeshRenderer model = owner.AddModel(mesh);
        model.CastsShadows = model.ReceivesShadows = false;
        return model;
    }

    /// <summary>
    /// The outline starts at the tip and goes round a head 1.7 wide and 0.95 high, then a shaft
    /// 0.72 wide that ends at 1.8.
    /// </summary>
    private static Shape ArrowShape(float depth, Color color) =>
        Cutout(depth, color, (0, 0), (0.85f, 0.95f), (0.36f, 0.95f), (0.36f, 1.8f), (-0.36f, 1.8f), (-0.36f, 0.95f), (-0.85f, 0.95f));
}
