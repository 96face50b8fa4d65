/*
 * Exercises figures, weapons, navigation and ragdolls without the rest of the game. Build sets up
 * the collision matrix and adds four figures, each with an agent, a weapon in its hand and one of
 * these components. OnStart chooses the animation set and starts Drill, a routine without end that
 * runs, waits for Fire and then for FallAndRise, and turns back. Meanwhile OnFrame keeps the
 * running animation in step with the agent's speed.
 */
namespace Orvalis.Content;

/// <summary>A figure that for ever runs to the far end of its beat, fires from there, falls as a ragdoll and gets up again.</summary>
internal sealed class DevelopmentDrill : Component
{
    private const float RunningSpeed = 4.5f;
    private const float ArrivalDistance = 0.3f;
    private const int Shots = 3;
    /// <summary>
    /// Waited both before and after a shot, so each shot takes a second and the three together take
    /// three.
    /// </summary>
    private const float SecondsPerShot = 0.5f;
    private const float SecondsFalling = 1;
    private const float SecondsDown = 2;

    [Authored] internal NavAgent m_agent = null!;
    [Authored] internal Animator m_animator = null!;
    [Authored] internal HumanoidEntityIK m_hands = null!;
    [Authored] internal Ragdoll m_ragdoll = null!;
    [Authored] internal WeaponAnimationSet m_hold;
    /// <summary>
    /// Where the next run leads. Drill swaps it at each departure, so it holds the end that the
    /// figure has just left.
    /// </summary>
    [Authored] internal Vector3 m_farEnd;

    /// <summary>Four figures whose beats cross the yard's obstacles.</summary>
    public static SceneObject Build()
    {
        // This clears and rewrites the collision matrix for the whole program, not just for these
        // figures.
        Layers.SetUpMatrix();
        var squad = new SceneObject("Figures");
        Add(squad, CrewOutfits.Salvager, WeaponModels.Rifle, WeaponAnimationSet.AsRifle, from: new(-2.2f, 1), to: new(-2.2f, 14));
        Add(squad, RobotOutfits.Runner, WeaponModels.Wrench, WeaponAnimationSet.AsBat, from: new(4, 9), to: new(0, 3.5f));
        Add(squad, RobotOutfits.Shooter, WeaponModels.Blaster, WeaponAnimationSet.AsPistol, from: new(3, 19), to: new(-3.5f, 3));
        Add(squad, RobotOutfits.Shotgunner, WeaponModels.Blunderbuss, WeaponAnimationSet.AsShotgun, from: new(-4, 10.5f), to: new(1.5f, 18));
        return squad;
    }

    protected override void OnStart()
    {
        m_animator.Set(FigureMotions.WeaponType, (int)m_hold);
        StartRoutine(Drill());
    }

    /// <summary>
    /// Dividing by the top speed gives the animator 0 at rest and 1 at a full run of 4.5.
    /// </summary>
    protected override void OnFrame() => m_animator.Set(FigureMotions.ForwardVelocity, m_agent.Velocity.Length() / RunningSpeed);

    private static void Add(SceneObject squad, Outfit outfit, WeaponModel weapon, WeaponAnimationSet hold, Vector2 from, Vector2 to)
    {
        SceneObject figure = squad.AddChild(Figure.Wearing(outfit));
        figure.transform.Position = from.OnGround;
        var hands = figure.Require<HumanoidEntityIK>();
        SceneObject held = hands.handGrabSocket.Owner.AddModel(weapon.Mesh).Owner;
        // Only weapons with a left grip turn on the left hand's IK. The target is a child of the
        // held weapon, so the hand follows wherever the weapon moves.
        if (weapon.LeftGrip is { } grip)
            (hands.hasIK, hands.leftHandtarget) = (true, held.AddChild("Left grip", grip).transform);

        figure.Add(new DevelopmentDrill
        {
            m_agent = figure.Add(new NavAgent { Speed = RunningSpeed, TurnSpeed = 540 }),
            m_animator = figure.Require<Animator>(),
            m_hands = hands,
            m_ragdoll = figure.Require<Ragdoll>(),
            m_hold = hold,
            m_farEnd = to.OnGround,
        });
    }

    private IEnumerator<Wait> Drill()
    {
        // The condition reads the agent's destination at each check, so one wait object serves
        // every run, whichever end it leads to.
        Wait arrival = Wait.Until(() => Vector3.Distance(transform.Position, m_agent.Destination) < ArrivalDistance);
        while (true)
        {
            // The destination has to be set before m_farEnd is overwritten. The first figure heads
            // for (-2.2, 14) and stores its start at (-2.2, 1), and on the next run the two trade
            // places. The stored point is where it really stood, up to 0.3 from the end.
            m_agent.SetDestination(m_farEnd);
            m_farEnd = transform.Position;
            yield return arrival;
            yield return Wait.For(Fire());
            yield return Wait.For(FallAndRise());
        }
    }

    private IEnumerator<Wait> Fire()
    {
        m_animator.Set(FigureMotions.OnAttack, true);
        // A wrench is swung and not aimed, so the arms are left to the animation.
        if (m_hold != WeaponAnimationSet.AsBat)
            m_hands.Aim();
        for (int shot = 0; shot < Shots; shot++)
        {
            yield return Wait.Seconds(SecondsPerShot);
            m_animator.Trigger(FigureMotions.OnTrigger);
            m_hands.OnFire();
            yield return Wait.Seconds(SecondsPerShot);
        }

        m_hands.ReleaseAim();
        m_animator.Set(FigureMotions.OnAttack, false);
    }

    /// <summary>
    /// The fall starts as an animation, and physics takes over after one second. Two seconds on the
    /// ground and one for getting up bring it to four, and with three for firing the figure sets
    /// off again seven seconds after arriving.
    /// </summary>
    private IEnumerator<Wait> FallAndRise()
    {
        m_animator.Play(FigureMotions.DeathBack);
        yield return Wait.Seconds(SecondsFalling);
        m_ragdoll.RagdollAnimatorSwitch(m_animator, enableRagdoll: true);
        yield return Wait.Seconds(SecondsDown);
        // The animator has to take the body back before it is told to get up, or physics would
        // still be holding the bones.
        m_ragdoll.RagdollAnimatorSwitch(m_animator, enableRagdoll: false);
        m_animator.Trigger(FigureMotions.OnRevive);
        // Without this last wait Drill would send the agent off while the figure is still rising.
        yield return Wait.Seconds(SecondsFalling);
    }
}
