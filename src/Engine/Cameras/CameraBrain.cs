namespace Engine;

/// <summary>Gives the camera beside it the view of the live virtual camera, and blends when another one goes live.</summary>
public sealed class CameraBrain : Component
{
    private static readonly List<CameraBrain> s_enabled = [];

    private VirtualCamera? m_previous;
    private CameraView m_shown;
    private CameraView m_blendStart;
    private CameraBlend m_blend;
    private float m_blendTime;

    /// <summary>Raised with each virtual camera that goes live, the first one too.</summary>
    public event Action<VirtualCamera>? CameraActivated;

    public Camera Output => field ??= Require<Camera>();

    public VirtualCamera? Live { get; private set; }

    public CameraBlend DefaultBlend { get; set; } = new(Ease.InOutSine, 1);

    public BlendSettings? CustomBlends { get; set; }

    public bool IsBlending => m_blendTime < m_blend.Seconds;

    /// <summary>The rig's part of a frame: groups, then virtual cameras, then the cameras that show them.</summary>
    internal static void AdvanceRig()
    {
        TargetGroup.AdvanceAll();
        VirtualCamera.AdvanceAll();
        for (int i = 0; i < s_enabled.Count; i++)
            s_enabled[i].Advance();
    }

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);

    private void Advance()
    {
        if (VirtualCamera.Highest is not { } highest)
            return;
        if (highest != Live)
            GoLive(highest);

        m_blendTime += Time.RealDelta;
        if (m_previous is { IsRunning: true })
            m_blendStart = m_previous.View;
        m_shown = IsBlending ? m_blendStart.BlendTo(highest.View, m_blend.RatioAfter(m_blendTime)) : highest.View;
        transform.SetPose(m_shown.Position, m_shown.Rotation);
        (Output.FieldOfView, Output.OrthographicSize) = (m_shown.FieldOfView, m_shown.OrthographicSize);
    }

    private void GoLive(VirtualCamera next)
    {
        // A blend that is interrupted goes on from the picture as it stands, not from either of its cameras.
        m_previous = IsBlending ? null : Live;
        m_blend = Live.Exists() ? CustomBlends?.Between(Live.Name, next.Name) ?? DefaultBlend : default;
        (m_blendStart, m_blendTime, Live) = (m_shown, 0, next);
        Callbacks.Raise(CameraActivated, next, this);
    }
}
