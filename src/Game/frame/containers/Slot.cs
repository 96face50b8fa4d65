namespace Korvex;

/// <summary>Holds one saved value and announces every assignment, but not a load.</summary>
public class Slot<T>
{
    [Saved] private T? m_content;

    public Slot() { }

    public Slot(T? content) => m_content = content;

    public event Action<T?>? onUpdated;

    public T? Content
    {
        get => m_content;
        set
        {
            m_content = value;
            onUpdated?.Invoke(value);
        }
    }
}
