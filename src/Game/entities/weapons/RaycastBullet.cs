namespace Korvex;

/// <summary>The bullet of the fastest guns. Every bullet's flight is swept, so it needs nothing of its own to strike true.</summary>
public class RaycastBullet : ClassicBullet;
