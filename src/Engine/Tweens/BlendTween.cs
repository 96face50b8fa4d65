namespace Engine;

/// <summary>The commonest tween, which takes a value to an end value. Without a way to read the start, it is given one.</summary>
internal sealed class BlendTween<T>(Func<T>? read, Action<T> write, T end, float duration, Func<T, T, float, T> blend) : Tween(duration)
{
    public T Start { private get; set; } = default!;

    private protected override void Begin()
    {
        if (read is not null)
            Start = read();
    }

    private protected override void Show(float ratio, int addedPasses) => write((ratio + addedPasses) switch
    {
        0 => Start,
        1 => end,
        var share => blend(Start, end, share),
    });
}
