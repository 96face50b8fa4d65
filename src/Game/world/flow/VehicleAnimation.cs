/*
 * Both drives go through Drive, which kills the running tween, so m_activeTween holds one leg at a
 * time. The mode decides which leg, if any, also makes the vehicle a camera target, and the end of
 * that drive removes it.
 */
namespace Korvex;

/// <summary>Drives a vehicle from the first node of a path to the second, where it stops, and later away to the third.</summary>
public class VehicleAnimation : Component
{
    private const int OriginNode = 0;
    private const int StopNode = 1;
    private const int DepartureNode = 2;
    private const float CameraWeight = 10;

    [Authored] internal NoddedPath m_path = null!;
    [Authored] internal Transform m_vehicleTfm = null!;
    [Authored] internal Transform[] m_wheels = [];
    [Authored] internal Curve? m_arrivalCurve;
    [Authored] internal Curve? m_exitCurve;
    [Authored] internal ShowOnCameraMode m_showOnCameraMode;
    private CameraTarget? m_cameraTarget;
    private Tween? m_activeTween;

    public enum ShowOnCameraMode
    {
        None,
        OnArrival,
        OnExit,
    }

    public Transform VehicleTfm => m_vehicleTfm;

    private static float Duration => GameConfig.current.game.expeditionEndLevelDisplayDuration;

    public Tween DoArrival(Action? _atDestination)
    {
        Tween drive = Drive(OriginNode, StopNode, m_arrivalCurve).OnComplete(_atDestination);
        return m_showOnCameraMode == ShowOnCameraMode.OnArrival ? ShowOnCamera(drive, Duration) : drive;
    }

    public Tween DoExit(Action? _atDestination)
    {
        // Relies on OnComplete adding to the callbacks already set, as ShowOnCamera does. The
        // owner ends up inactive, and nothing here activates it again.
        Tween drive = Drive(StopNode, DepartureNode, m_exitCurve).OnComplete(_atDestination).OnComplete(() => Owner.Active = false);
        return m_showOnCameraMode == ShowOnCameraMode.OnExit ? ShowOnCamera(drive, 0) : drive;
    }

    public void KillTween() => m_activeTween.Kill();

    protected override void OnDestroy() => KillTween();

    private Tween Drive(int fromNode, int toNode, Curve? curve)
    {
        KillTween();
        // The vehicle jumps to the start of its leg, so an exit called in mid-arrival begins at
        // the stop node.
        m_vehicleTfm.Position = PositionOf(fromNode);
        return m_activeTween = m_vehicleTfm.TweenPosition(PositionOf(toNode), Duration).Eased(curve).InRealTime();
    }

    private Tween ShowOnCamera(Tween drive, float showDuration)
    {
        // The drive runs in real time, so its camera target ignores the time scale too.
        m_cameraTarget = new CameraTarget(m_vehicleTfm, CameraWeight, showDuration, _ignoreTimeScale: true);
        CameraManager.Instance.AddTarget(m_cameraTarget);
        return drive.OnComplete(() => CameraManager.Instance.RemoveTarget(m_cameraTarget));
    }

    /// <summary>
    /// Nodes are offset by this component's position: a node at (1, 0, 0) with the component at (5,
    /// 0, 2) gives (6, 0, 2).
    /// </summary>
    private Vector3 PositionOf(int node) => m_path.Nodes[node].AbsolutePosition + transform.Position;
}
