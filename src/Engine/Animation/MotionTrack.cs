namespace Engine;

/// <summary>One aspect of one part over a clip's phase, as a departure from the rest pose.</summary>
internal sealed record MotionTrack(string Part, MotionChannel Channel, Func<float, Vector3> ValueAt);
