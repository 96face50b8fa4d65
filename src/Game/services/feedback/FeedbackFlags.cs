namespace Korvex;

/// <summary>The parts of a feedback bundle that a caller wants played.</summary>
[Flags]
public enum FeedbackFlags
{
    None = 0,
    Haptic = 1,
    Sound = 2,
    Shake = 4,
    Flash = 8,
    Everything = -1,
}
