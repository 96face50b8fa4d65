namespace Korvex.UI;

/// <summary>What all poses of the multi-pose visibility animations have in common.</summary>
public abstract record NamedPose
{
    /// <summary>A label for authors.</summary>
    public string stateName = "";

    public bool isVisible;
}
