namespace Engine;

/// <summary>Tells the layout group above how to treat this rectangle, where its own size is not the answer.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The size to ask for; a negative part leaves that axis to the rectangle.</summary>
    public Vector2 PreferredSize { get; set; } = new(-1);

    /// <summary>The element's share of the room left over along a row or column; across it, any share fills.</summary>
    public Vector2 Flexibility { get; set; }

    /// <summary>Leaves the rectangle to its own anchors, like a background or a badge.</summary>
    public bool IgnoresLayout { get; set; }
}
