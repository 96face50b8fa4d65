namespace Korvex.Mission;

/// <summary>Something to do when a mission starts or ends.</summary>
public abstract class AMissionModule : DataAsset
{
    public abstract void RunModule(MissionLibrairy.Mission mission);
}
