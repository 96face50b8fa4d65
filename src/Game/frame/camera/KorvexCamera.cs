/*
 * Registers a virtual camera with the camera manager while enabled, and on request points its
 * follow and look-at to the manager's shared dynamic target. The zoom methods all end in Zoom,
 * which tweens the field of view of whichever camera the manager has active, not necessarily this
 * one. They differ in where the zoom starts, where it ends and how long it takes.
 */
namespace Korvex;

/// <summary>Gives a virtual camera an id under which the camera manager can show it, and zooms the active camera.</summary>
public class KorvexCamera : Component
{
    [Authored] internal string m_cameraId = "";
    [Authored] internal bool m_selectOnEnable;
    [Authored] internal bool m_useDynamicTargetFollow;
    [Authored] internal bool m_useDynamicTargetLookAt;
    [Authored] internal VirtualCamera m_linkedVCam = null!;
    private Tween? m_focusTween;

    public string id => m_cameraId;

    public VirtualCamera vcam => m_linkedVCam;

    private static GameConfig.Feedbacks Settings => GameConfig.current.feedbacks;

    /// <summary>
    /// With no active camera this reads the instance's own lens, so a zoom still has a start value.
    /// </summary>
    private float ActiveFieldOfView => (CameraManager.Instance.activeCamera ?? this).vcam.FieldOfView;

    /// <summary>Zooms to a field of view. A duration of 0 means the configured one.</summary>
    public Tween Focus(float zoomValue, float _duration = 0, bool _ignoreTimeScale = true) =>
        Zoom(ActiveFieldOfView, zoomValue, _duration == 0 ? Settings.camFocusDuration : _duration, _ignoreTimeScale);

    public Tween ReleaseFocus(bool _ignoreTimeScale = true) =>
        Zoom(ActiveFieldOfView, Settings.minMaxZoom.Y, Settings.camReleaseFocusDuration, _ignoreTimeScale);

    /// <summary>
    /// Starts from minMaxZoom.X whatever the present view is, while ReleaseFocus starts from the
    /// present view.
    /// </summary>
    public Tween UnFocus(bool _ignoreTimeScale = true) =>
        Zoom(Settings.minMaxZoom.X, Settings.minMaxZoom.Y, Settings.camReleaseFocusDuration, _ignoreTimeScale);

    /// <summary>For authoring: a camera that is in the scene keeps its id.</summary>
    public void SetID(string newId)
    {
        if (Owner.IsInScene)
            Log.Error("Changing camera ID at runtime is prohibited!", this);
        else
            m_cameraId = newId;
    }

    public bool MissingID() => string.IsNullOrWhiteSpace(m_cameraId);

    protected override void OnEnable()
    {
        // Without an id the camera gets neither the dynamic target nor a registration.
        if (MissingID())
        {
            Log.Error("Camera with no ID detected!", this);
            return;
        }

        CameraManager manager = CameraManager.Instance;
        if (m_useDynamicTargetFollow)
            m_linkedVCam.Follow = manager.dynamicTarget;
        if (m_useDynamicTargetLookAt)
            m_linkedVCam.LookAt = manager.dynamicTarget;
        manager.RegisterCamera(this, m_selectOnEnable);
    }

    protected override void OnDisable() => CameraManager.Instance.UnregisterCamera(this);

    private Tween Zoom(float from, float to, float duration, bool inRealTime)
    {
        // Ends this instance's previous zoom, so that the two don't write different values in
        // turn. The callback below looks up the active camera at each step, so a zoom moves on to
        // a camera that becomes active midway.
        m_focusTween.Kill();
        return m_focusTween = Tween.Value(from, to, duration, static value => CameraManager.Instance.activeCamera?.vcam.FieldOfView = value)
            .Eased(Ease.InOutQuad).InRealTime(inRealTime);
    }
}
