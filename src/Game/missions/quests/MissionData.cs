/*
 * Copies the counts and references it is given into public fields and works out a progress ratio
 * from them on demand.
 */
namespace Korvex.Mission;

/// <summary>A snapshot of a mission's progress.</summary>
public class MissionData(MissionLibrairy.Mission _mission, ulong _current, ulong _targetValue, AMissionTarget? _target)
{
    public ulong current = _current;
    public ulong targetValue = _targetValue;
    public MissionLibrairy.Mission mission = _mission;
    public AMissionTarget? missionTarget = _target;

    /// <summary>
    /// A target of zero counts as done, and 15 of 10 gives 1, not 1.5.
    /// </summary>
    public float progress => targetValue == 0 ? 1 : MathF.Min((float)current / targetValue, 1);
}
