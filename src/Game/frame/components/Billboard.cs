namespace Korvex;

/// <summary>Turns its object the way the camera is turned, once or every frame.</summary>
public class Billboard : Component
{
    /// <summary>Counts only when <see cref="m_updateOnEnable"/> is off.</summary>
    [Authored] internal bool m_updateAtRuntime;
    [Authored] internal bool m_updateOnEnable = true;

    /// <summary>The main camera, taken when enabled.</summary>
    internal Camera? m_cam;

    public static event Action<Billboard>? onBillboardEnable;

    public static event Action<Billboard>? onBillboardDisable;

    protected override void OnEnable()
    {
        m_cam = Camera.Main;
        if (m_updateOnEnable)
            transform.Rotation = BillboardManager.TargetRot;
        else if (m_updateAtRuntime)
            onBillboardEnable?.Invoke(this);
    }

    protected override void OnDisable()
    {
        if (m_updateAtRuntime)
            onBillboardDisable?.Invoke(this);
    }
}
