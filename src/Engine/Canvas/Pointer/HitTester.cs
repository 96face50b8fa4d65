namespace Engine;

/// <summary>Lets the pointer hit the graphics of the canvas on the same object. A nested canvas needs one of its own.</summary>
public sealed class HitTester : Component;
