namespace Korvex;

/// <summary>Groups an object's renderers for showing, hiding and a destruction effect.</summary>
public class Visual : Component
{
    [Authored] internal Transform? m_center;
    [Authored] internal Renderer[] m_renderers = [];
    [Authored] internal ParticleEffect? m_destroyEffectTemplate;

    public Renderer[] renderers => m_renderers;

    public Transform? center => m_center;

    public virtual void Show() => SetVisible(true);

    public virtual void Hide() => SetVisible(false);

    public virtual void SetVisible(bool visible)
    {
        foreach (Renderer renderer in m_renderers)
        {
            if (renderer.Exists())
                renderer.Enabled = visible;
        }
    }

    public virtual void PlayDestroyEffect() =>
        m_destroyEffectTemplate?.Instantiate(transform.Position, Quaternion.Identity, GameManager.Instance.transform).Play();

    /// <summary>For authoring: takes every renderer at and below the object, and the object itself as the centre.</summary>
    public void Reset() => (m_renderers, m_center) = ([.. Owner.FindAllInChildren<Renderer>()], transform);
}
