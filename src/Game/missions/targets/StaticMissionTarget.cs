namespace Korvex.Mission;

/// <summary>A target placed in a scene, available from its creation on.</summary>
public class StaticMissionTarget : AMissionTarget
{
    protected override void OnCreate() => SetAsEnable();
}
