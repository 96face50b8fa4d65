/*
 * Assembles the complete look of each character and target as a scene object with an EntitySkin on
 * it. Crew and Robot both start from Humanoid, which dresses a figure and wires its animator, IK
 * and ragdoll into the skin, while Prop wraps a single mesh. Effect then hangs the hit and death
 * bursts on the skin's own object. Each property builds its skin on first read and returns that
 * same instance afterwards.
 */
using static Orvalis.Content.SkinEffects;

namespace Orvalis.Content;

/// <summary>The looks of the cast: each a model, with the effects and sounds of its hits and of its end.</summary>
public static class Skins
{
    /// <summary>
    /// Close to the shoulders of a figure, which lie at 0.78 + 0.1 + 0.53 = 1.41. Hits on props use
    /// it too.
    /// </summary>
    private const float ChestHeight = 1.4f;
    private const float PropMiddle = 0.9f;

    public static EntitySkin Player => field ??= Crew(CrewOutfits.Salvager, raisesDust: true);

    public static EntitySkin Mechanic => field ??= Crew(CrewOutfits.Mechanic, raisesDust: false);

    public static EntitySkin Runner => field ??= Robot(RobotOutfits.Runner);

    public static EntitySkin Shooter => field ??= Robot(RobotOutfits.Shooter);

    public static EntitySkin Shotgunner => field ??= Robot(RobotOutfits.Shotgunner);

    public static EntitySkin Rocketeer => field ??= Robot(RobotOutfits.Rocketeer);

    public static EntitySkin Sentry => field ??= Robot(RobotOutfits.Sentry);

    public static EntitySkin Dockmaster => field ??= Robot(BossOutfits.Dockmaster);

    public static EntitySkin QuarryKing => field ??= Robot(BossOutfits.QuarryKing);

    public static EntitySkin FrostWarden => field ??= Robot(BossOutfits.FrostWarden);

    public static EntitySkin Crate => field ??= Prop<StaticEntitySkin>(TargetModels.Crate, Splinters, Planks);

    public static EntitySkin Barrel => field ??= Prop<StaticEntitySkin>(TargetModels.Barrel, Sparks, Shards);

    /// <summary>
    /// Bursts straw both when hit and when broken, and the break adds a puff. It is the one prop
    /// with a skin class of its own.
    /// </summary>
    public static EntitySkin Dummy => field ??= Prop<DummyEntitySkin>(TargetModels.Dummy, Straw, Straw);

    private static HumanoidEntitySkin Crew(Outfit outfit, bool raisesDust)
    {
        HumanoidEntitySkin skin = Humanoid(outfit);
        skin.playfootsteps = raisesDust;
        skin.m_damagePS = Effect(skin, ChestHeight, Sounds.Hurt, Stars);
        skin.m_deathPS = Effect(skin, ChestHeight, Sounds.Slam, Puff, Stars);
        return skin;
    }

    private static HumanoidEntitySkin Robot(Outfit outfit)
    {
        HumanoidEntitySkin skin = Humanoid(outfit);
        skin.m_damagePS = Effect(skin, ChestHeight, Sounds.Hit, Sparks);
        skin.m_deathPS = Effect(skin, ChestHeight, Sounds.RobotDown, Puff, Bolts, Cogs);
        return skin;
    }

    private static HumanoidEntitySkin Humanoid(Outfit outfit)
    {
        SceneObject figure = Figure.Wearing(outfit);
        // Require fetches the components that Figure.Wearing has just added, so the figure must be
        // complete by now. Only the head serves as the preview.
        var skin = figure.Add(new HumanoidEntitySkin
        {
            m_anim = figure.Require<Animator>(),
            m_ik = figure.Require<HumanoidEntityIK>(),
            m_ragdoll = figure.Require<Ragdoll>(),
            preview = outfit.Head,
        });
        skin.SetUp();
        return skin;
    }

    /// <summary>
    /// The type argument picks the skin's class, and the scene object takes its name from the mesh.
    /// Chips fly on each hit, and the wreckage joins a puff at the end, started lower down at the
    /// prop's middle.
    /// </summary>
    private static T Prop<T>(Mesh model, ParticleStyle chips, ParticleStyle wreckage) where T : EntitySkin, new()
    {
        T skin = new SceneObject(model.Name).Add(new T { preview = model });
        skin.Owner.AddModel(model);
        skin.m_damagePS = Effect(skin, ChestHeight, Sounds.Hit, chips);
        skin.m_deathPS = Effect(skin, PropMiddle, Sounds.Crate, Puff, wreckage);
        skin.SetUp();
        return skin;
    }

    /// <summary>
    /// Makes one effect out of the main style and any extras, so that they go off together with a
    /// single sound. With no extras the array is empty and the main style stands alone. The height
    /// is measured from the skin's origin, at its feet or base.
    /// </summary>
    private static ParticleEffect Effect(EntitySkin skin, float height, SoundInfo sound, ParticleStyle main, params ParticleStyle[] extras)
    {
        ParticleEffect effect = skin.Owner.AddEffect(main).Joined(extras).Sounding(sound);
        effect.transform.LocalPosition = Vector3.UnitY * height;
        return effect;
    }
}
