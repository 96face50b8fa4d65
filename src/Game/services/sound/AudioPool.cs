namespace Korvex;

/// <summary>Sound sources kept for reuse, each on an object of its own. A source is free exactly while its object is inactive.</summary>
public class AudioPool
{
    private readonly List<SoundSource> m_pool = [];

    /// <summary>Rebuilds a pool that is smaller than asked.</summary>
    public virtual void FillAudioSourcePool(int poolSize, Transform parent)
    {
        if (m_pool.Count >= poolSize)
            return;

        m_pool.ForEach(source => source.Owner.Destroy());
        m_pool.Clear();
        while (m_pool.Count < poolSize)
            AddSource(parent).Owner.Active = false;
    }

    /// <summary>Frees a source's object after a number of real seconds.</summary>
    public virtual IEnumerator<Wait> AutoDisableAudioSource(float duration, SceneObject targetObject)
    {
        yield return Wait.RealSeconds(duration);
        targetObject.Active = false;
    }

    public virtual SoundSource? GetAvailableAudioSource(bool poolCanExpand, Transform parent)
    {
        if (m_pool.Find(source => !source.Owner.IsActiveInHierarchy) is not { } free)
            return poolCanExpand ? AddSource(parent) : null;

        free.Owner.Active = true;
        return free;
    }

    /// <summary>Stops a source and takes it back; false if it is not one of the pool's.</summary>
    public virtual bool FreeSound(SoundSource sourceToStop)
    {
        if (!m_pool.Contains(sourceToStop))
            return false;

        sourceToStop.Stop();
        sourceToStop.Owner.Active = false;
        return true;
    }

    private SoundSource AddSource(Transform parent)
    {
        SoundSource source = SceneObject.Create($"AudioSourcePool_{m_pool.Count}", parent).Add<SoundSource>();
        m_pool.Add(source);
        return source;
    }
}
