namespace Korvex;

/// <summary>Where the player and the helpers appear. Of a scene's start points, only those with the highest priority count.</summary>
public class PlayerStartPoint : Component
{
    private const float HelperSpread = 5;

    [Authored] internal int m_priority;

    /// <summary>Whether the point places the player by itself, when the scene starts and its conditions hold.</summary>
    [Authored] internal bool m_useConditions;
    [Authored] internal Conditions m_conditions = new();

    public static int highestPriority { get; private set; }

    public void SetPlayerStart()
    {
        if (m_priority != highestPriority)
            return;

        Place(EntityManager.player, transform.Position);
        foreach (Entity helper in EntityManager.helpers)
            Place(helper, transform.Position + MathHelper.RandomPosInCircle(HelperSpread));
    }

    /// <summary>Called for each scene, before its start points are created.</summary>
    internal static void ForgetPriorities() => highestPriority = 0;

    protected override void OnCreate() => highestPriority = Math.Max(highestPriority, m_priority);

    protected override void OnStart()
    {
        if (m_useConditions && m_conditions.AreConditionFulfilled)
            SetPlayerStart();
    }

    private void Place(Entity entity, Vector3 position)
    {
        entity.transform.SetPose(position, transform.Rotation);
        entity.Owner.Active = true;
    }
}
