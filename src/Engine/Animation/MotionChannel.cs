namespace Engine;

/// <summary>The aspect of a part that a track moves.</summary>
internal enum MotionChannel
{
    Position,
    Rotation,
    Scale,
}
