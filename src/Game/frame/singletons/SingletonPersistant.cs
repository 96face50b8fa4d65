namespace Korvex;

/// <summary>Base of a manager that lives for the whole run, across scene loads.</summary>
public abstract class SingletonPersistant<T> : Singleton<T> where T : SingletonPersistant<T>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance == this)
            Owner.KeepAcrossScenes();
    }
}
