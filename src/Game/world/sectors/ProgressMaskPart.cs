namespace Korvex;

/// <summary>Marks the ground that a spawner's entities hold, for the territory camera to see.</summary>
public class ProgressMaskPart : Component
{
    private const float Margin = 2;

    /// <summary>An offset from the object's position, along the world's axes.</summary>
    public Vector3 boundsCenter;
    public Vector3 boundsSize = new(5, 0, 5);

    private SpriteRenderer? m_sprite;

    public Vector3 WorldBoundsCenter => transform.Position + boundsCenter;

    public void Enable()
    {
        SpriteRenderer template = GameAssets.current.game.maskPart;
        m_sprite = template.Instantiate(WorldBoundsCenter, template.transform.Rotation, transform);
        m_sprite.Size = boundsSize.XZ + new Vector2(Margin);
    }

    public void Disable()
    {
        if (m_sprite.Exists())
            m_sprite.Owner.Active = false;
    }
}
