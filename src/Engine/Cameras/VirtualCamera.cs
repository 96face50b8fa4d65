namespace Engine;

/// <summary>A point of view that moves its own object. The enabled one with the highest priority is the one that a brain shows.</summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> s_enabled = [];

    private bool m_hasPreviousState;

    /// <summary>Of two equal priorities, that of the camera enabled last wins.</summary>
    public int Priority { get; set; }

    public Transform? Follow { get; set; }

    /// <summary>From the followed transform to the camera, in the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Real seconds in which the camera makes up about two thirds of its lag; 0 for no lag.</summary>
    public float FollowDamping { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>The vertical angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float OrthographicSize { get; set; } = 5;

    /// <summary>The view as of this frame, shake included.</summary>
    internal CameraView View { get; private set; }

    internal static VirtualCamera? Highest
    {
        get
        {
            VirtualCamera? highest = null;
            foreach (VirtualCamera camera in s_enabled)
            {
                if (highest is null || camera.Priority >= highest.Priority)
                    highest = camera;
            }

            return highest;
        }
    }

    /// <summary>Jumps along with a teleported transform, if that is the followed one, so that the lag does not sweep after it.</summary>
    public void NotifyWarp(Transform target, Vector3 displacement)
    {
        if (target == Follow)
            transform.Position += displacement;
    }

    /// <summary>Drops the lag: the next frame puts the camera straight at its place.</summary>
    public void ForgetPreviousState() => m_hasPreviousState = false;

    internal static void AdvanceAll()
    {
        foreach (VirtualCamera camera in s_enabled)
            camera.Advance();
    }

    protected override void OnEnable()
    {
        s_enabled.Add(this);
        ForgetPreviousState();
    }

    protected override void OnDisable() => s_enabled.Remove(this);

    private void Advance()
    {
        if (Follow.Exists())
        {
            Vector3 place = Follow.Position + FollowOffset;
            bool lags = m_hasPreviousState && FollowDamping > 0;
            transform.Position = lags ? place.BlendTo(transform.Position, MathF.Exp(-Time.RealDelta / FollowDamping)) : place;
            m_hasPreviousState = true;
        }

        if (LookAt.Exists())
            transform.LookAt(LookAt.Position);

        var view = new CameraView(transform.Position, transform.Rotation, FieldOfView, OrthographicSize);
        View = Get<CameraNoise>()?.Shake(view) ?? view;
    }
}
