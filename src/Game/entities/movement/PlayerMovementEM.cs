namespace Korvex;

/// <summary>Walks the player's body over the walkable ground and never off it, and leads the camera in the stick's direction.</summary>
public class PlayerMovementEM : AMovementEM
{
    private const float LeastLeadingInputSquared = 0.001f;
    private const float WidestDetourDegrees = 90;

    /// <summary>The share of the gap to full speed that one physics step closes.</summary>
    [Authored] internal float m_acceleration = 0.125f;

    /// <summary>The share of the speed that one physics step without input takes away.</summary>
    [Authored] internal float m_deceleration = 0.3f;

    /// <summary>The share of the gap to its goal that the camera's lead closes in one frame.</summary>
    [Authored] internal float m_cameraOffsetLerpValue = 0.125f;

    [Authored] internal float m_cameraMaxDistance = 1.5f;
    [Authored] internal bool m_normalizeInput;
    [Authored] internal float m_maxGroundDist = 2.5f;
    [Authored] internal PositionResolver m_positionResolver = PositionResolver.Grid;
    [Authored] internal int m_circleResolverAttempts = 16;
    [Authored] internal PositionCheckType m_positionCheckType = PositionCheckType.SingleRaycast;
    [Authored] internal float m_circularCastRadius = 0.4f;
    [Authored] internal int m_circularCastAmount = 8;

    private Body m_rigidbody = null!;
    private Transform? m_cameraTarget;
    private Vector3 m_cameraPositionOffset;
    private DestructibleEM? m_destructibleEM;
    private bool m_isMoving;
    private Vector3 m_lastDirection;
    private Vector3 m_lastValidPos;

    /// <summary>How a step that would leave the ground is redirected.</summary>
    public enum PositionResolver
    {
        Grid,
        Circle,
    }

    public enum PositionCheckType
    {
        SingleRaycast,
        CircularRaycasts,
    }

    public float targetSpeed { get; set; }

    public override void Init()
    {
        base.Init();
        if (LinkedEntity.TryGetModule(out m_destructibleEM))
        {
            m_destructibleEM.onDeath += OnDeath;
            m_destructibleEM.onRevive += OnRevive;
        }
    }

    public override void SetInput(Vector3 input) => m_input = m_normalizeInput ? input.Flat.Normalized : input.Flat;

    public override Vector3 GetVelocity() => m_rigidbody.Velocity;

    public override bool IsMoving() => m_isMoving;

    public override void AllowMovement(bool allow)
    {
        base.AllowMovement(allow);
        if (!allow)
            ResetVelocity();
    }

    public virtual void SetTargetSpeed(float newSpeed) => targetSpeed = Math.Clamp(newSpeed, 0, GetMaxSpeed());

    public virtual void ProcessMove(Vector3 direction)
    {
        if (direction == Vector3.Zero)
            return;

        Vector3 position = transform.Position;
        CorrectPosition();

        Vector3 offset = direction.Normalized * MathF.Min(direction.Length(), 1) * Time.PhysicsStep * targetSpeed;
        if (CanWalk(position + offset))
        {
            MoveTo(position + offset);
            return;
        }

        Vector3 detour = m_positionResolver == PositionResolver.Circle ? ApplyCircleResolver(offset) : ApplyGridResolver(offset);
        if (IsNothing(detour - transform.Position))
            ResetVelocity();
        else
            MoveTo(detour);
    }

    /// <summary>Where the step ends if only its part along one world axis is taken.</summary>
    public virtual Vector3 ApplyGridResolver(Vector3 moveOffset)
    {
        Vector3 ahead = transform.Position + Vector3.UnitZ * moveOffset.Z;
        if (CanWalk(ahead))
            return ahead;

        Vector3 aside = transform.Position + Vector3.UnitX * moveOffset.X;
        return CanWalk(aside) ? aside : transform.Position;
    }

    /// <summary>Where the step ends after the smallest turn that keeps it on the ground. Turning shortens it.</summary>
    public virtual Vector3 ApplyCircleResolver(Vector3 moveOffset)
    {
        for (int i = 0; i < m_circleResolverAttempts; i++)
        {
            int fromMiddle = i % 2 == 0 ? i / 2 : -(i + 1) / 2;
            float ratio = (m_circleResolverAttempts / 2 + fromMiddle) / (m_circleResolverAttempts - 1f);
            Vector3 turned = Quaternion.Around(Vector3.UnitY, Maths.Blend(-WidestDetourDegrees, WidestDetourDegrees, ratio)) * moveOffset;
            Vector3 candidate = transform.Position + turned * Maths.Clamp01(Vector3.Dot(turned.Normalized, moveOffset.Normalized));
            if (CanWalk(candidate))
                return candidate;
        }

        return transform.Position + moveOffset;
    }

    public virtual void ResetVelocity()
    {
        m_rigidbody.Velocity = Vector3.UnitY * m_rigidbody.Velocity.Y;
        SetTargetSpeed(0);
    }

    /// <summary>Gives the body the speed to be over a point after one physics step.</summary>
    public virtual void MoveTo(Vector3 position) =>
        m_rigidbody.Velocity = ((position - transform.Position) / Time.PhysicsStep) with { Y = m_rigidbody.Velocity.Y };

    public virtual bool CanWalk(Vector3 positionToCheck)
    {
        if (!HasGroundAt(positionToCheck))
            return false;

        int ringRays = m_positionCheckType == PositionCheckType.CircularRaycasts ? m_circularCastAmount : 0;
        for (int i = 0; i < ringRays; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / ringRays);
            if (!HasGroundAt(positionToCheck + new Vector3(cos, 0, sin) * m_circularCastRadius))
                return false;
        }

        return true;
    }

    /// <summary>Puts a character that is off the walkable ground back where it last stood on it.</summary>
    public virtual void CorrectPosition()
    {
        if (CanWalk(transform.Position))
        {
            m_lastValidPos = transform.Position;
            return;
        }

        m_rigidbody.Velocity = Vector3.Zero;
        transform.Position = m_lastValidPos;
    }

    /// <summary>With <paramref name="wrapCamera"/> the camera cuts to the new place instead of sliding there.</summary>
    public virtual void TeleportTo(Vector3 position, bool wrapCamera, Action? onTeleportationDone = null)
    {
        Vector3 jump = position - transform.Position;
        transform.Position = position;
        if (wrapCamera && CameraManager.Instance.activeCamera?.vcam is { Follow: { } followed } camera)
        {
            camera.NotifyWarp(followed, jump);
            camera.ForgetPreviousState();
        }

        onTeleportationDone?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_rigidbody = Owner.GetOrAdd<Body>();
        m_rigidbody.FreezesRotation = true;

        // The speed is set anew in every step; friction would only make walls sticky.
        m_rigidbody.Friction = 0;
        m_cameraTarget = SceneObject.Create("CameraTarget", transform).Add<AutoCameraTarget>().transform;
    }

    protected override void OnPhysicsStep()
    {
        CorrectPosition();
        ReportMovement();
        if (!m_allowedToMove)
        {
            m_isMoving = false;
            return;
        }

        if (IsNothing(m_input))
            Glide();
        else
            Walk();
        m_isMoving = CountsAsMoving(m_rigidbody.Velocity.Flat);
    }

    protected override void OnFrame() => CorrectPosition();

    protected override void OnAfterFrame()
    {
        CorrectPosition();
        if (!m_cameraTarget.Exists())
            return;

        bool leads = m_input.LengthSquared() > LeastLeadingInputSquared;
        Vector3 goal = leads ? m_input * Maths.Ratio(0, GetMaxSpeed(), targetSpeed) * m_cameraMaxDistance : Vector3.Zero;
        m_cameraPositionOffset = m_cameraPositionOffset.BlendTo(goal, m_cameraOffsetLerpValue);
        m_cameraTarget.Position = transform.Position + m_cameraPositionOffset;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_destructibleEM?.onDeath -= OnDeath;
        m_destructibleEM?.onRevive -= OnRevive;
    }

    private static bool IsNothing(Vector3 vector) => vector.Normalized == Vector3.Zero;

    private void Walk()
    {
        SetTargetSpeed(Maths.Blend(targetSpeed, GetMaxSpeed(), m_acceleration));
        ProcessMove(m_input);
        m_lastDirection = m_input;
    }

    private void Glide()
    {
        m_lastDirection = m_lastDirection.BlendTo(Vector3.Zero, m_deceleration);
        SetTargetSpeed(Maths.Blend(targetSpeed, 0, m_deceleration));
        if (IsNothing(m_lastDirection))
            ResetVelocity();
        else
            ProcessMove(m_lastDirection);
    }

    private bool HasGroundAt(Vector3 point) => Physics.CastRay(
        new Ray(point + Vector3.UnitY, -Vector3.UnitY), m_maxGroundDist, GameConfig.current.playerMovement.walkableLayer, out _);

    // A corpse has no collider: it would fall through the ground, and a held stick would steer it through walls.
    private void OnDeath(DestructibleEM.DamageInfos infos)
    {
        m_rigidbody.UsesGravity = false;
        m_rigidbody.Velocity = Vector3.Zero;
        AllowMovement(false);
    }

    private void OnRevive()
    {
        m_rigidbody.UsesGravity = true;
        AllowMovement(true);
    }
}
