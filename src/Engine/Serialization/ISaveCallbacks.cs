namespace Engine;

/// <summary>A record that keeps its content in another form than the one that is saved.</summary>
public interface ISaveCallbacks
{
    /// <summary>Runs just before the record's saved members are written.</summary>
    void OnBeforeSave();

    /// <summary>Runs just after they have been read.</summary>
    void OnAfterLoad();
}
