namespace Korvex;

/// <summary>A list that saves itself through a second list.</summary>
public class SerializableList<T> : List<T>, ISaveCallbacks
{
    [Saved] private List<T> values = [];

    public SerializableList() { }

    public SerializableList(SerializableList<T> source) : base(source) { }

    public void OnBeforeSave() => values = [.. this];

    public void OnAfterLoad()
    {
        Clear();
        AddRange(values);
    }
}
