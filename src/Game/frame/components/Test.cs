namespace Korvex;

/// <summary>An authoring aid that shows how squarely its object faces a target.</summary>
public class Test : Component
{
    public Transform target = null!;
    public float dot;

    protected override void OnFrame() => dot = Vector3.Dot(transform.Forward, (target.Position - transform.Position).Normalized);
}
