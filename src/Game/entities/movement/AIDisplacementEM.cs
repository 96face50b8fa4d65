/*
 * CheckDisplacementContext is the hub: spawn, a new target, attack changes, talk and re-enabling
 * lead to it, and it stops everything before choosing to chase, stand or idle. Movement then runs
 * in two routines: FollowCR keeps asking for paths to a moving entity, and GoToCR waits for
 * arrival and calls OnDisplacementDone, which picks the next step from m_state. All trips go
 * through GoTo, which applies the cooldown and the speed. Death stops both routines and disables
 * the agent.
 */
namespace Korvex;

/// <summary>Walks a computer-controlled entity after its target, beside the player, or round its anchor.</summary>
public class AIDisplacementEM : AMovementEM
{
    private const float TurnDegreesPerSecond = 360;
    private const float ChaseStoppingDistance = 0.5f;
    private const float EscortOffset = 3;
    private const float EscortStoppingDistance = 2;

    // A followed entity must get this far from where it was before a new path is asked for.
    private const float RetargetDistance = 0.5f;

    private NavAgent m_agent = null!;
    /// <summary>
    /// Filled by Init only for an entity that idles round its anchor; otherwise null.
    /// </summary>
    private DisplacementInstructions[]? m_currentInstructionSet;
    /// <summary>
    /// Stop leaves it alone, which is how a walk broken off by a chase goes on at the same
    /// instruction.
    /// </summary>
    private int m_displacementInstructionsIndex;
    private State m_state;
    /// <summary>
    /// In the followed entity's local space, so the point turns with that entity.
    /// </summary>
    private Vector3 m_followOffset;

    /// <summary>The game time until which the cooldown refuses a new destination.</summary>
    private float m_lastGoToTime;

    private float m_followStoppingDst;
    /// <summary>
    /// Where the followed entity stood when the last path was accepted; infinitely far away means
    /// no path yet.
    /// </summary>
    private Vector3 m_lastTargetPosition;
    private Routine? m_onFollowRoutine;
    private Routine? m_onDisplacementRoutine;
    private Entity? m_followedEntity;
    private float m_startFleeingTime;
    private Body? m_rb;
    private DestructibleEM? m_destructibleEM;
    private AttackingEM? m_attackingEM;
    private DialogueInteractionEM? m_dialogueInteractionEM;

    public event Action? onStartFleeing;

    public event Action? onStopFleeing;

    public enum State
    {
        None,
        Follow,
        WalkOnAnchor,
        Fleeing,
    }

    /// <summary>
    /// An invalid path counts as arrival, or GoToCR would wait for ever on a point that cannot be
    /// reached.
    /// </summary>
    public bool IsAtDestination => m_agent.IsOnMesh && (m_agent.RemainingDistance <= m_agent.StoppingDistance || m_agent.IsPathInvalid);

    public bool IsDead => m_destructibleEM is { IsDead: true };

    /// <summary>
    /// The blueprint's choice wins; without one, an entity with an anchor walks round it and any
    /// other stands still.
    /// </summary>
    public EntityBlueprint.IdleResponse IdleResponse => LinkedEntity.Blueprint?.displacementIdle
        ?? (LinkedEntity.Anchor.Exists() ? EntityBlueprint.IdleResponse.WalkOnAnchor : EntityBlueprint.IdleResponse.StandStill);

    private EntityAnchor Anchor => LinkedEntity.Anchor ?? throw new InvalidOperationException($"{Path} belongs to no anchor.");

    public override void Init()
    {
        base.Init();
        if (LinkedEntity.TryGetModule(out m_destructibleEM))
            m_destructibleEM.onDeath += OnDeath;
        if (LinkedEntity.TryGetModule(out m_attackingEM))
            m_attackingEM.onAttackStateChanged += OnAttackStateChanged;
        if (LinkedEntity.TryGetModule(out m_dialogueInteractionEM))
        {
            m_dialogueInteractionEM.onStartTalk += CheckDisplacementContext;
            m_dialogueInteractionEM.onEndTalk += CheckDisplacementContext;
        }

        // Must precede the check below, which may start the walk at once.
        if (IdleResponse == EntityBlueprint.IdleResponse.WalkOnAnchor)
            m_currentInstructionSet = Anchor.GetASetOfDisplacementInstructions();
        CheckDisplacementContext();
    }

    public override Vector3 GetVelocity() => m_agent.Velocity;

    /// <summary>
    /// The argument goes unused, as the check reads the target from the attack sensor.
    /// </summary>
    public virtual void OnTargetSelected(Entity? entity) => CheckDisplacementContext();

    /// <summary>Decides from scratch where to go.</summary>
    public virtual void CheckDisplacementContext()
    {
        if (IsDead)
            return;

        Stop();
        // A target outranks talk and idling. While the attack state is anything but
        // ReachingForTarget, the entity stays halted by the Stop above, so it does not walk during
        // an attack.
        if (m_attackingEM is not null && m_attackingEM.Sensor.Target.Exists())
        {
            if (m_attackingEM.State == AttackState.ReachingForTarget)
                StartFollow(m_attackingEM.Sensor.Target, 0, ChaseStoppingDistance);
        }
        else if (m_dialogueInteractionEM is not { IsTalking: true })
        {
            StartIdling();
        }
    }

    /// <summary>
    /// Following, whether a chase or an escort, is done at full speed; GoTo halves the speed for
    /// other trips unless it is given one.
    /// </summary>
    public virtual bool MoveAtFullSpeed() => m_followedEntity.Exists();

    public void Stop()
    {
        // Checked before the state is cleared below, so each flight that began is also reported as
        // ended.
        if (m_state == State.Fleeing)
            onStopFleeing?.Invoke();

        (m_followedEntity, m_state, m_followOffset) = (null, State.None, Vector3.Zero);
        (m_lastGoToTime, m_lastTargetPosition) = (0, Vector3.PositiveInfinity);
        m_agent.IsStopped = true;
        StopRoutine(m_onDisplacementRoutine);
        StopRoutine(m_onFollowRoutine);
    }

    /// <summary>Heads for a random point <paramref name="offset"/> away from an entity, and halts when near that entity.</summary>
    public void StartFollow(Entity? entity, float offset, float stoppingDst)
    {
        // Tested before Stop, so a refused call leaves the current movement as it is.
        if (!entity.Exists() || !Owner.IsActiveInHierarchy)
            return;

        Stop();
        (m_followedEntity, m_state, m_followStoppingDst) = (entity, State.Follow, stoppingDst);
        // Picks a point on a circle at a random angle: an offset of 3 at a quarter turn gives (0,
        // 0, 3). A chase passes 0 and heads for the target itself.
        if (offset > 0)
        {
            (float sin, float cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
            m_followOffset = new Vector3(cos, 0, sin) * offset;
        }

        m_onFollowRoutine = StartRoutine(FollowCR());
    }

    /// <summary>Takes up the walk round the anchor where it was left.</summary>
    public void StartFollowDisplacementInstructions()
    {
        if (IsDead || m_state == State.WalkOnAnchor)
            return;

        Stop();
        m_state = State.WalkOnAnchor;
        NextInstruction();
    }

    public void StartFleeing(DestructibleEM.DamageInfos infos)
    {
        if (IsDead || m_state == State.Fleeing)
            return;

        Stop();
        (m_state, m_startFleeingTime) = (State.Fleeing, Time.Now);
        if (infos.entityTargeted != LinkedEntity)
            GoToFleePoint();
        onStartFleeing?.Invoke();
    }

    /// <summary>Says whether the agent set off. An <paramref name="overrideSpeed"/> of 0 means the usual speed.</summary>
    public bool GoTo(Vector3 target, bool overrideCurrent, bool ignoreCooldown, float pauseAtDestination = 0, float overrideSpeed = 0)
    {
        // With a cooldown of 0.5, a trip begun at 10 seconds blocks others up to 10.5, unless they
        // ignore it. Stop sets the time back to 0, so a fresh decision is not held up.
        bool isCoolingDown = Time.Now <= m_lastGoToTime && !ignoreCooldown;
        if (IsDead || isCoolingDown || (m_onDisplacementRoutine is not null && !overrideCurrent) || !m_agent.IsOnMesh)
            return false;

        // The old routine would otherwise take the arrival at the new destination for its own and
        // report it too.
        StopRoutine(m_onDisplacementRoutine);
        m_agent.Speed = overrideSpeed != 0 ? overrideSpeed : GetMaxSpeed() * (MoveAtFullSpeed() ? 1 : 0.5f);
        m_agent.IsStopped = false;
        m_agent.SetDestination(target);
        m_onDisplacementRoutine = StartRoutine(GoToCR(pauseAtDestination));
        m_lastGoToTime = Time.Now + GameConfig.current.entity.goToCooldown;
        return true;
    }

    protected virtual void OnDisplacementDone()
    {
        // Follow has no case, because FollowCR is still running and asks for the next path itself.
        switch (m_state)
        {
            // The time is checked only on arrival: with a duration of 5 seconds, arriving after 3
            // picks another point, and arriving after 6 ends the flight.
            case State.Fleeing when Time.Now - m_startFleeingTime <= GameConfig.current.entity.fleeingStateDuration:
                GoToFleePoint();
                break;
            case State.Fleeing or State.None:
                CheckDisplacementContext();
                break;
            case State.WalkOnAnchor:
                // Wraps round to the start: with three instructions, 2 is followed by 0.
                // StartIdling begins the walk only with a set that is not empty, which keeps the
                // division valid.
                m_displacementInstructionsIndex = (m_displacementInstructionsIndex + 1) % m_currentInstructionSet!.Length;
                NextInstruction();
                break;
        }
    }

    protected virtual void NextInstruction()
    {
        DisplacementInstructions instruction = m_currentInstructionSet![m_displacementInstructionsIndex];
        // Any other type stays on the spot, so the entity arrives at once and just takes its
        // pause.
        Vector3 destination = instruction.displacementInstructionsType switch
        {
            DisplacementInstructionsType.Absolute => instruction.position,
            DisplacementInstructionsType.Random => Anchor.GetRandomWorldPoint(),
            _ => transform.Position,
        };
        float pause = instruction.pause ? MathHelper.RandomRange(GameConfig.current.entity.minMaxCooldownTimeAtDestination) : 0;
        GoTo(destination, overrideCurrent: true, ignoreCooldown: true, pause);
    }

    protected override void OnAttachedToEntity()
    {
        base.OnAttachedToEntity();
        // The agent moves the object, so physics must not push it or pull it down as well.
        if (Owner.TryGet(out m_rb))
            (m_rb.IsKinematic, m_rb.UsesGravity) = (true, false);

        m_agent = Owner.GetOrAdd<NavAgent>();
        (m_agent.Speed, m_agent.TurnSpeed) = (GetMaxSpeed(), TurnDegreesPerSecond);
    }

    // The agent may come after this module on the object, and takes no destination before it has been enabled too.
    protected override void OnEnable()
    {
        // The first enabling comes before Init, which makes its own first check. Later ones must
        // decide anew, because OnDisable stopped all movement.
        if (IsInit)
            StartRoutine(ResumeCR());
    }

    protected override void OnFrame() => ReportMovement();

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_destructibleEM?.onDeath -= OnDeath;
        m_attackingEM?.onAttackStateChanged -= OnAttackStateChanged;
        m_dialogueInteractionEM?.onStartTalk -= CheckDisplacementContext;
        m_dialogueInteractionEM?.onEndTalk -= CheckDisplacementContext;
    }

    private void StartIdling()
    {
        // An escort walks to a point 3 units from the player and halts once within 2 of the
        // player. StandStill matches neither branch, so the entity remains stopped.
        if (IdleResponse == EntityBlueprint.IdleResponse.FollowPlayer)
            StartFollow(EntityManager.player, EscortOffset, EscortStoppingDistance);
        else if (IdleResponse == EntityBlueprint.IdleResponse.WalkOnAnchor && m_currentInstructionSet is { Length: > 0 })
            StartFollowDisplacementInstructions();
    }

    /// <summary>
    /// Flight stays near the anchor, at a random point within the fleeing range around it, and
    /// skips the cooldown so that one point follows another without delay.
    /// </summary>
    private void GoToFleePoint()
    {
        var settings = GameConfig.current.entity;
        Vector3 point = Anchor.transform.Position + MathHelper.RandomPosInCircle(settings.fleeingRange);
        GoTo(point, overrideCurrent: true, ignoreCooldown: true, overrideSpeed: settings.fleeingSpeed);
    }

    private IEnumerator<Wait> ResumeCR()
    {
        if (!m_agent.IsRunning)
            yield return Wait.NextFrame;
        CheckDisplacementContext();
    }

    private IEnumerator<Wait> FollowCR()
    {
        while (m_followedEntity.Exists())
        {
            Follow(m_followedEntity.transform);
            yield return Wait.NextFrame;
        }
    }

    private void Follow(Transform followed)
    {
        // Measured to the entity itself, not to the offset point, so a follower may halt before it
        // reaches that point.
        if (Vector3.Distance(transform.Position, followed.Position) <= m_followStoppingDst)
        {
            m_agent.IsStopped = true;
            return;
        }

        bool hasMoved = Vector3.Distance(followed.Position, m_lastTargetPosition) > RetargetDistance;
        // The position is stored only when GoTo accepts, so a trip refused by the cooldown is
        // tried again next frame.
        if (hasMoved && GoTo(followed.PointToWorld(m_followOffset), overrideCurrent: true, ignoreCooldown: false))
            m_lastTargetPosition = followed.Position;
    }

    private IEnumerator<Wait> GoToCR(float pauseAtDestination)
    {
        // While a path is still being worked out, the remaining distance says nothing about the
        // new destination, so it must not pass for an arrival.
        while (m_agent.IsPathPending || !IsAtDestination)
            yield return Wait.NextFrame;

        yield return Wait.Seconds(pauseAtDestination);
        OnDisplacementDone();
    }

    private void OnAttackStateChanged(AttackState state) => CheckDisplacementContext();

    private void OnDeath(DestructibleEM.DamageInfos infos)
    {
        // Comes before the agent is disabled, since Stop still gives it an order.
        Stop();
        m_agent.Enabled = false;
    }
}
