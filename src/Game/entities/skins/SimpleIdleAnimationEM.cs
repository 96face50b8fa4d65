namespace Korvex;

/// <summary>Chooses the pose in which an entity idles.</summary>
public class SimpleIdleAnimationEM : EntityModule
{
    [Authored] internal IdleAnimation m_idleAnimationIndex;

    /// <summary>The values of the animator's "IdleType" parameter.</summary>
    public enum IdleAnimation
    {
        Standard,
        Sitting1,
        LieDown,
        Sitting2,
    }

    public IdleAnimation IdleAnimationIndex => m_idleAnimationIndex;
}
