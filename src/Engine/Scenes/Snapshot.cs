using System.Buffers;

namespace Engine;

/// <summary>A borrowed copy of a list, for walking it while callbacks may change it.</summary>
public readonly ref struct Snapshot<T> where T : class
{
    private readonly T[] m_buffer;

    public Snapshot(ReadOnlySpan<T> source)
    {
        m_buffer = ArrayPool<T>.Shared.Rent(source.Length);
        source.CopyTo(m_buffer);
        Items = m_buffer.AsSpan(0, source.Length);
    }

    public ReadOnlySpan<T> Items { get; }

    public void Dispose() => ArrayPool<T>.Shared.Return(m_buffer, clearArray: true);
}
