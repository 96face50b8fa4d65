namespace Engine;

/// <summary>An animator's float, int and bool parameters, all kept as numbers. One that was never set is 0.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<int, float> m_values = [];

    public float this[int id]
    {
        get => m_values.GetValueOrDefault(id);
        set => m_values[id] = float.IsFinite(value) ? value : 0;
    }

    public float ValueOr(int id, float fallback) => m_values.GetValueOrDefault(id, fallback);
}
