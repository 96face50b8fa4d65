namespace Engine;

/// <summary>Makes an object follow another without being its child. It stays where it is when the source is gone.</summary>
public sealed class FollowConstraint : Component
{
    public Transform? Source { get; set; }

    /// <summary>From the source to this object, along the source's own axes.</summary>
    public Vector3 Offset { get; set; }

    public bool FollowsRotation { get; set; }

    /// <summary>Catches up now, without waiting for the end of the frame.</summary>
    public void Apply()
    {
        if (!Source.Exists())
            return;

        transform.Position = Source.Position + Source.DirectionToWorld(Offset);
        if (FollowsRotation)
            transform.Rotation = Source.Rotation;
    }

    protected override void OnAfterFrame() => Apply();
}
