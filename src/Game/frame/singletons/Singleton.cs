namespace Korvex;

/// <summary>Base of a manager of which one lives at a time, in one scene. A later copy destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? instance;

    /// <summary>The manager as last stored. Where it may be missing or destroyed, test it with <c>Exists()</c>.</summary>
    public static T Instance => instance!;

    protected override void OnCreate()
    {
        if (instance.Exists())
            Owner.Destroy();
        else
            instance = (T)this;
    }
}
