namespace Engine;

/// <summary>Something that lives in a scene and can be destroyed: an object or one of its components.</summary>
public abstract class SceneElement
{
    /// <summary>The name of the object.</summary>
    public abstract string Name { get; set; }

    /// <summary>The names from the root down to the object, for log lines.</summary>
    public abstract string Path { get; }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Destruction.Request(this);

    /// <summary>Destroys this after a number of scaled seconds.</summary>
    public void DestroyAfter(float seconds) => Destruction.Request(this, seconds);

    public override string ToString() => $"{Path} ({GetType().Name})";

    internal abstract void DestroyNow();
}
