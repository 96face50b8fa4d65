namespace Engine;

/// <summary>A tween of one value, which it reads once and then writes at every update.</summary>
internal sealed class ValueTween<T>(Func<T> read, Action<T, float> apply, float duration) : Tween(duration)
{
    private T m_start = default!;

    private protected override void Begin() => m_start = read();

    private protected override void Show(float ratio, int addedPasses) => apply(m_start, ratio + addedPasses);
}
