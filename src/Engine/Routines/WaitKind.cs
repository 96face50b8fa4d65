namespace Engine;

/// <summary>The kinds of <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    Frames,
    Seconds,
    RealSeconds,
    EndOfFrame,
    Until,
    While,
    Routine,
    Nested,
}
