namespace Engine;

/// <summary>A component that shows something in the world while it is enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> s_enabled = [];

    private int m_index;

    /// <summary>The shared materials, one for each slot of a mesh. An empty slot is not drawn.</summary>
    public List<Material?> Materials { get; set; } = [];

    /// <summary>The first of the shared materials.</summary>
    public Material? Material
    {
        get => Materials.Count > 0 ? Materials[0] : null;
        set
        {
            if (Materials.Count == 0)
                Materials.Add(value);
            else
                Materials[0] = value;
        }
    }

    /// <summary>Among transparent things a higher order draws later, whatever the distances.</summary>
    public int SortingOrder { get; set; }

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>A box around what is drawn, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether the main camera has it in view.</summary>
    public bool IsVisible =>
        IsRunning && Camera.Main is { } camera && camera.Layers.Contains(Owner.Layer) && new Frustum(camera.ViewProjection).Touches(Bounds);

    /// <summary>The values that hold for this renderer in place of its material's, if any were ever set.</summary>
    public PropertyBlock? Overrides { get; private set; }

    /// <summary>Whether static scenery has taken over the drawing.</summary>
    internal bool IsMerged { get; set; }

    internal static List<Renderer> AllEnabled => s_enabled;

    /// <summary>Fills a block with this renderer's overrides.</summary>
    public void ReadOverrides(PropertyBlock block)
    {
        if (Overrides is null)
            block.Clear();
        else
            block.CopyFrom(Overrides);
    }

    /// <summary>Replaces this renderer's overrides by a copy of a block's values.</summary>
    public void SetOverrides(PropertyBlock block) => (Overrides ??= new PropertyBlock()).CopyFrom(block);

    /// <summary>
    /// Adds what is to be drawn. Called for each camera that has the bounds in view, and never by a host that draws nothing.
    /// </summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable()
    {
        m_index = s_enabled.Count;
        s_enabled.Add(this);
    }

    protected override void OnDisable()
    {
        Renderer last = s_enabled[m_index] = s_enabled[^1];
        last.m_index = m_index;
        s_enabled.RemoveAt(s_enabled.Count - 1);
    }
}
