namespace Korvex;

/// <summary>Keeps its object active only while its chunk is loaded.</summary>
public class EnableInChunkElement : AChunkDependentElement
{
    protected override void OnChunkLoaded() => Owner.Active = true;

    protected override void OnChunkUnloaded() => Owner.Active = false;
}
