using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The looks of the cast.</summary>
public static class Skins
{
    public static EntitySkin Player => field ??= Figure(CrewBlue);

    public static EntitySkin Mechanic => field ??= Figure(CrewSky);

    public static EntitySkin Runner => field ??= Figure(EnemyOrange);

    public static EntitySkin Shooter => field ??= Figure(EnemyRed);

    public static EntitySkin Shotgunner => field ??= Figure(EnemyMaroon);

    public static EntitySkin Rocketeer => field ??= Figure(EnemyRed);

    public static EntitySkin Sentry => field ??= Figure(EnemyRed);

    public static EntitySkin Dockmaster => field ??= Figure(EnemyRed);

    public static EntitySkin QuarryKing => field ??= Figure(EnemyRed);

    public static EntitySkin FrostWarden => field ??= Figure(EnemyRed);

    public static EntitySkin Crate => field ??= Figure(Wood);

    public static EntitySkin Barrel => field ??= Figure(Rust);

    public static EntitySkin Dummy => field ??= Figure(Sand);

    private static HumanoidEntitySkin Figure(Color color)
    {
        var root = new SceneObject("Figure");
        Transform body = root.AddModel(Models.Of(() => [Cylinder(0.4f, 1.5f, color), Sphere(0.45f, color).At(y: 1.9f)])).transform;
        root.AddChild("RightHand", new Vector3(0.25f, 1.3f, 0.4f));
        var still = new MotionClip("Still", 1, loops: true);
        MotionLayer Layer(params string[] states) => new([.. states.Select(name => new MotionState(name, still))]);
        var skin = root.Add(new HumanoidEntitySkin
        {
            m_anim = root.Add(new Animator { Graph = new MotionGraph("Figure", Layer("Idle", "Reload", "DeathBack"), Layer("HitFront1", "HitFront2")) }),
            m_ik = root.Add<HumanoidEntityIK>(),
            m_ragdoll = root.Add(new Ragdoll { bodyParts = { head = body } }),
            m_damagePS = root.AddEffect(CombatEffects.Ricochet),
            m_deathPS = root.AddEffect(CombatEffects.Ricochet),
        });
        skin.m_ik.SetupBodyparts();
        skin.m_ik.CreateHandSocket();
        skin.SetUp();
        return skin;
    }
}
