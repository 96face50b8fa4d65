/*
 * Keeps a registry of cameras by id, where priority decides the active one, and a list of targets
 * whose weighted average the dynamic point springs towards. AddTarget follows a target at once,
 * while AddTargetInQueue sorts it into a waiting list, from which OnAfterFrame takes one when no
 * queued target is on show and the queue has settled. A taken target joins the followed ones and
 * gets its onShow when the camera arrives, or when it is removed earlier. A lock suspends the
 * following and the queue, and outside play OnAfterFrame does nothing. The brain is looked up at
 * loading and again after each scene load.
 */
namespace Korvex;

/// <summary>Drives the camera rig: picks the active camera, moves the point that it follows, and shows queued targets one by one.</summary>
public class CameraManager : SingletonPersistant<CameraManager>
{
    private const int ActivePriority = 100;
    private const float ArrivalDistanceSquared = 2;

    [Authored] internal TargetGroup m_targetGroup = null!;
    [Authored] internal BlendSettings m_defaultBlendSettings = null!;
    [Authored] internal Transform m_dynamicTarget = null!;
    [Authored] internal AdvancedVector3Spring m_dynamicMovementSettings = new();
    [Authored] internal AdvancedVector3Spring m_dynamicMovementSingleTargetSettings = new();

    /// <summary>Must equal the cameras' follow offset, or no queued target is ever arrived at.</summary>
    [Authored] internal Vector3 m_cameraPositionOffset = new(0, 30, -30);
    /// <summary>
    /// Given to m_dynamicBlendSettings in OnCreate; UseBlend rewrites its one slot for each custom
    /// blend.
    /// </summary>
    private readonly CustomBlend[] m_customBlends = new CustomBlend[1];
    private readonly Dictionary<string, KorvexCamera> m_cameras = [];
    private readonly List<CameraTarget> m_targets = [];
    private List<CameraTarget> m_targetsQueue = [];
    private LoadingElement m_loadingElement = null!;
    private BlendSettings m_dynamicBlendSettings = null!;
    private BlendSettings? m_activeBlendSettings;
    private CameraTarget? m_currentExtraTarget;
    /// <summary>
    /// False from the moment a target is taken from the queue until its onShow is raised, so that
    /// the callback comes once.
    /// </summary>
    private bool m_didCallCurrentExtraTargetOnShowAction;
    private string? m_activeCameraId;
    private KorvexCamera? m_activeCamera;
    private CameraBrain? m_currentBrain;
    private ScreenShakeHelper? m_shakeHelper;
    /// <summary>
    /// The number of followed targets at the end of the last update, by which SwitchSpring notices
    /// a change between one and several.
    /// </summary>
    private int prevFrameTargetAmount = 1;
    private float m_lastTimeTargetAddedInQueue;
    private bool m_isCameraLocked;
    private float m_cameraLockRemainingTime;
    private Transform? m_currentLocketTransform;

    /// <summary>True while targets may be queued.</summary>
    private bool m_isLocked = true;

    public TargetGroup targetGroup => m_targetGroup;

    /// <summary>The point that the virtual cameras follow.</summary>
    public Transform dynamicTarget => m_dynamicTarget;

    /// <summary>
    /// A second followed target counts as queued too, since a target leaves the waiting list when
    /// it is taken to be shown.
    /// </summary>
    public bool HasTargetsInQueue => m_targetsQueue.Count > 0 || m_targets.Count > 1;

    public string? activeCameraId => m_activeCameraId;

    public KorvexCamera? activeCamera => m_activeCamera;

    public CameraBrain? brain => m_currentBrain.Exists() ? m_currentBrain : null;

    /// <summary>The output camera.</summary>
    public Camera? camera => brain?.Output;

    private static GameConfig.GameSettings Settings => GameConfig.current.game;

    /// <summary>
    /// The type is compared exactly, so a panel derived from GamePanel does not count as play.
    /// </summary>
    private static bool IsInPlay =>
        UIManager.Instance.Exists() && !UIManager.Instance.HaveAnActivePopup()
        && UIManager.Instance.currentPanel?.GetType() == typeof(GamePanel);

    private ScreenShakeHelper? Shaker => m_shakeHelper.Exists() && m_activeCamera.Exists() ? m_shakeHelper : null;

    public void RegisterCamera(KorvexCamera cameraToRegister, bool select = false)
    {
        // The first camera to claim an id keeps it; a second is logged and left out.
        if (!m_cameras.TryAdd(cameraToRegister.id, cameraToRegister))
            Log.Error("Tried adding multiple cameras with id " + cameraToRegister.id, cameraToRegister);
        else if (select)
            ShowCamera(cameraToRegister);
        else
            cameraToRegister.vcam.Priority = 0;
    }

    public void UnregisterCamera(KorvexCamera cameraToUnregister)
    {
        if (cameraToUnregister == m_activeCamera)
            ShowCamera("");

        // A camera that was refused for its id must not take the rightful one with it.
        if (GetCamera(cameraToUnregister.id) == cameraToUnregister)
            m_cameras.Remove(cameraToUnregister.id);
    }

    public KorvexCamera? GetCamera(string cameraId) => m_cameras.GetValueOrDefault(cameraId);

    public void ShowCamera(KorvexCamera camera, CameraBlend? blend = null)
    {
        if (camera.IsRunning)
            ShowCamera(camera.id, blend);
        else
            Log.Error("Tried showing not active/enabled camera " + camera.id, camera);
    }

    /// <summary>An empty id leaves no camera active.</summary>
    public void ShowCamera(string? cameraId, CameraBlend? blend = null)
    {
        // Blank ids become null, so that they equal the stored id when no camera is active.
        cameraId = string.IsNullOrWhiteSpace(cameraId) ? null : cameraId;
        // Asking for the active camera changes nothing, even with another blend.
        if (cameraId == m_activeCameraId)
            return;

        // An unknown id leaves the current camera in place.
        if (cameraId is not null && !m_cameras.ContainsKey(cameraId))
        {
            Log.Error("Tried loading unreferenced camera with ID " + cameraId, this);
            return;
        }

        KorvexCamera? previous = m_activeCamera;
        previous?.vcam.Priority = 0;
        (m_activeCameraId, m_activeCamera) = (cameraId, cameraId is null ? null : m_cameras[cameraId]);
        if (m_activeCamera is null)
            return;

        // The blend goes in before the priority makes the brain switch, and needs the camera that
        // is being left.
        UseBlend(previous, blend);
        m_activeCamera.vcam.Priority = ActivePriority;
    }

    /// <summary>Follows a target, for its show duration if it has one.</summary>
    public void AddTarget(CameraTarget target)
    {
        m_targets.Add(target);
        target.NotifyAdded();
        // Without a positive duration the target stays until someone removes it.
        if (target.showDuration > 0)
            RemoveTarget(target, target.showDuration);
    }

    public void RemoveTarget(CameraTarget target)
    {
        if (!m_targets.Remove(target))
            m_targetsQueue.Remove(target);

        // A target that leaves before the camera arrives still gets its onShow, ahead of
        // NotifyRemoved, so whoever waits for it is not left waiting.
        if (target == m_currentExtraTarget && !m_didCallCurrentExtraTargetOnShowAction)
        {
            ShowExtraTarget(target);
            m_currentExtraTarget = null;
        }

        target.NotifyRemoved();
    }

    public void RemoveTarget(CameraTarget target, float delay) =>
        Tween.After(delay, () => RemoveTarget(target)).InRealTime(target.ignoreTimeScale);

    /// <summary>
    /// Queues a target by its type and its distance to the player, and gives the queue's length. Without a player it is dropped.
    /// </summary>
    public int AddTargetInQueue(CameraTarget target)
    {
        if (!m_isLocked || !EntityManager.player.Exists())
            return m_targetsQueue.Count;

        // Lets UpdateDynamicPosition see that a queued target is on show, which holds back the
        // next one.
        target.flagAsQueue = true;
        // Each addition restarts the settling delay that TakeNextFromQueue waits for.
        m_lastTimeTargetAddedInQueue = Time.RealNow;
        Vector3 player = EntityManager.player.transform.Position;
        m_targetsQueue =
        [
            .. m_targetsQueue.Append(target)
                .OrderBy(queued => queued.type)
                .ThenBy(queued => Vector3.Distance(queued.positionHandler.Position, player)),
        ];
        // A newcomer can change who precedes whom, so the durations are worked out again; the
        // first in line has no predecessor and keeps its own.
        for (int i = 1; i < m_targetsQueue.Count; i++)
            m_targetsQueue[i].showDuration = ShowDuration(m_targetsQueue[i - 1], m_targetsQueue[i]);
        return m_targetsQueue.Count;
    }

    /// <summary>Forgets every target, without a callback.</summary>
    public void ClearTargets()
    {
        m_targetsQueue.Clear();
        m_targets.Clear();
    }

    public void CancelAllTargetsExceptPlayer()
    {
        m_targetsQueue.Clear();
        if (m_currentExtraTarget is not null)
            RemoveTarget(m_currentExtraTarget);
        // The show duration decides, not the type: a target without one stays.
        if (m_targets.Count > 1)
            m_targets.RemoveAll(target => target.showDuration > 0);
    }

    /// <summary>True allows targets to be queued; false refuses them.</summary>
    public void SetLock(bool isLocked) => m_isLocked = isLocked;

    /// <summary>Turns an input direction by the output camera's yaw.</summary>
    public Vector3 AlignToCamera(Vector3 input) =>
        camera is { } output ? Quaternion.FromEuler(0, output.transform.Euler.Y, 0) * input : input;

    public Vector2 AlignToCamera(Vector2 input) => AlignToCamera(input.OnGround).XZ;

    public void SetCameraRect(Rect rect) => camera?.Viewport = rect;

    /// <summary>
    /// Both springs take the position; setting the point alone would let the next update pull it
    /// back to the spring's old value.
    /// </summary>
    public void ForceTeleport(Vector3 position) =>
        m_dynamicTarget.Position = m_dynamicMovementSettings.value = m_dynamicMovementSingleTargetSettings.value = position;

    /// <summary>Holds the camera on a point for some game time.</summary>
    public void LockCameraAtPosition(Vector3 position, float duration)
    {
        (m_isCameraLocked, m_cameraLockRemainingTime, m_currentLocketTransform) = (true, duration, null);
        ForceTeleport(position);
    }

    public void LockCameraAtTransform(Transform target, float duration)
    {
        LockCameraAtPosition(target.Position, duration);
        // Set after the call, which clears it.
        m_currentLocketTransform = target;
    }

    public void AddTargetToGroup(Transform? target, float weight = 1, float radius = 0)
    {
        if (target.Exists())
            m_targetGroup.Add(target, weight, radius);
    }

    /// <summary>Adds a transform to the group for some real seconds.</summary>
    public void AddTargetToGroup(Transform? target, float weight, float radius, float duration = 1)
    {
        // Three arguments bind to the overload without a duration, so this does not call itself.
        AddTargetToGroup(target, weight, radius);
        RemoveTargetFromGroup(target, duration);
    }

    public void RemoveTargetFromGroup(Transform? target)
    {
        if (target.Exists())
            m_targetGroup.Remove(target);
    }

    public void RemoveTargetFromGroup(Transform? target, float delay) =>
        Tween.After(delay, () => RemoveTargetFromGroup(target)).InRealTime();

    public void Shake(float gain, float duration, float frequency = 1) => Shaker?.Shake(gain, duration, frequency);

    public void Shake(float gain, float duration, Ease ease, float frequency = 1) => Shaker?.Shake(gain, duration, ease, frequency);

    public void Shake(ShakePreset preset) => Shaker?.Shake(preset);

    public void Shake(ShakePreset preset, float overrideGain) => Shaker?.Shake(preset, overrideGain);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_dynamicBlendSettings = new BlendSettings { Blends = m_customBlends };
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnAfterFrame()
    {
        // Outside play the remaining time of a lock stands still too.
        if (!IsInPlay)
            return;

        if (m_isCameraLocked)
        {
            UpdateLock();
            return;
        }

        UpdateDynamicPosition(Time.RealDelta);
        if (m_currentExtraTarget is { } target && !m_didCallCurrentExtraTargetOnShowAction && HasArrivedAt(target))
            ShowExtraTarget(target);
    }

    private static float ShowDuration(CameraTarget previous, CameraTarget target)
    {
        float distance = Vector3.Distance(previous.positionHandler.Position, target.positionHandler.Position);
        // The time grows with the distance: at an average distance of 10, a factor of 1 and a time
        // of 2, targets 15 apart get 3 seconds before the limits apply.
        float duration = distance / Settings.showTargetAtCameraAverageDistance
            * Settings.showTargetAtCameraDistanceFactor * Settings.showTargetAtCameraTime;
        // Not Math.Clamp: a minimum set above the maximum must still give a duration.
        return duration < Settings.showTargetAtCameraMinTime ? Settings.showTargetAtCameraMinTime
            : duration > Settings.showTargetAtCameraMaxTime ? Settings.showTargetAtCameraMaxTime
            : duration;
    }

    private void Load()
    {
        FindBrain();
        m_loadingElement.EndLoading(true, "");
    }

    private void OnSceneLoaded(SceneDefinition scene)
    {
        // Only waiting targets are dropped; those already followed stay.
        m_targetsQueue.Clear();
        FindBrain();
    }

    private void FindBrain()
    {
        CameraBrain? found = Scenes.Find<CameraBrain>();
        if (found != m_currentBrain)
            found?.Output.KeepsDepth = GameConfig.current.graphics.renderCameraDepth;
        m_currentBrain = found;
        m_shakeHelper = found?.Get<ScreenShakeHelper>();
        // A camera may have been shown before this brain was found, so it receives the blend
        // settings in force.
        found?.CustomBlends = m_activeBlendSettings;
    }

    private void UseBlend(KorvexCamera? previous, CameraBlend? blend)
    {
        m_activeBlendSettings = m_defaultBlendSettings;
        // A custom blend needs a camera to start from; without one the default settings hold.
        if (previous is not null && blend is { } custom)
        {
            m_customBlends[0] = new CustomBlend(previous.vcam.Name, CustomBlend.AnyCamera, custom);
            m_activeBlendSettings = m_dynamicBlendSettings;
        }

        brain?.CustomBlends = m_activeBlendSettings;
    }

    private void UpdateLock()
    {
        m_cameraLockRemainingTime -= Time.Delta;
        // The frame in which the time runs out still moves to the locked transform, and following
        // resumes in the next. With 0.05 seconds and frames of 0.02, that is the third frame.
        m_isCameraLocked = m_cameraLockRemainingTime > 0;
        if (m_currentLocketTransform.Exists())
            ForceTeleport(m_currentLocketTransform.Position);
    }

    private void UpdateDynamicPosition(float deltaTime)
    {
        (Vector3 sum, float weight, bool isShowing) = (Vector3.Zero, 0, false);
        foreach (CameraTarget target in m_targets)
        {
            // Builds a weighted average: a coef of 1 at x 0 and a coef of 3 at x 10 aim at 30 / 4
            // = 7.5.
            sum += target.positionHandler.Position * target.coef;
            weight += target.coef;
            isShowing |= target.flagAsQueue;
        }

        // The target taken here is missing from the sum above, so it attracts the point from the
        // next frame on, though SwitchSpring already counts it.
        if (!isShowing)
            TakeNextFromQueue();

        // Dividing by a weight of zero would spoil the position, so the bare sum is used then.
        m_dynamicMovementSettings.target = m_dynamicMovementSingleTargetSettings.target = weight > 0 ? sum / weight : sum;
        AdvancedVector3Spring spring = SwitchSpring();
        spring.Update(deltaTime);
        m_dynamicTarget.Position = spring.value;
        // Updated last, because SwitchSpring compares it with the present count.
        prevFrameTargetAmount = m_targets.Count;
    }

    private void TakeNextFromQueue()
    {
        // Waiting lets targets that are added close together be sorted before the first one is
        // taken.
        bool hasSettled = Time.RealNow > m_lastTimeTargetAddedInQueue + Settings.delayAfterAddingTarget;
        if (m_targetsQueue is not [var next, ..] || !hasSettled || UIManager.Instance.activePopup.Exists())
            return;

        (m_currentExtraTarget, m_didCallCurrentExtraTargetOnShowAction) = (next, false);
        AddTarget(next);
        m_targetsQueue.Remove(next);
    }

    /// <summary>The spring for the number of targets, which takes the motion over from the other one when that was in use.</summary>
    private AdvancedVector3Spring SwitchSpring()
    {
        bool isSingle = m_targets.Count == 1;
        (AdvancedVector3Spring spring, AdvancedVector3Spring other) = isSingle
            ? (m_dynamicMovementSingleTargetSettings, m_dynamicMovementSettings)
            : (m_dynamicMovementSettings, m_dynamicMovementSingleTargetSettings);
        // From one target to two, speed and position carry over and the point does not jump; from
        // two to three the same spring runs on.
        if (isSingle ? prevFrameTargetAmount > 1 : prevFrameTargetAmount == 1)
            (spring.vel, spring.value) = (other.vel, other.value);
        return spring;
    }

    private bool HasArrivedAt(CameraTarget target)
    {
        if (!m_activeCamera.Exists())
            return false;

        // With the default offset, a camera at (5, 30, -20) frames the point (5, 0, 10).
        Vector3 framed = m_activeCamera.transform.Position - m_cameraPositionOffset;
        // Both sides are squared: a limit of 2 means about 1.41 units.
        return MathHelper.SqrDistance(target.positionHandler.Position, framed) < ArrivalDistanceSquared;
    }

    private void ShowExtraTarget(CameraTarget target)
    {
        // Set before the callback, so that one which removes the target does not raise it again.
        m_didCallCurrentExtraTargetOnShowAction = true;
        Callbacks.Raise(target.onShow, this);
    }
}
