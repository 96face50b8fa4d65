namespace Engine;

/// <summary>What an animation state plays: a clip, or a blend of other motions. Its phase runs from 0 to 1.</summary>
public abstract class Motion : DataAsset
{
    public abstract bool Loops { get; }

    /// <summary>Every clip that can take part.</summary>
    internal abstract IEnumerable<MotionClip> Clips { get; }

    internal abstract float LengthFor(AnimatorParameters parameters);

    /// <summary>The clip with the most weight, whose events are the ones raised.</summary>
    internal abstract MotionClip LeadingClip(AnimatorParameters parameters);

    internal abstract void AddTo(LayerPose pose, float phase, float weight, AnimatorParameters parameters);
}
