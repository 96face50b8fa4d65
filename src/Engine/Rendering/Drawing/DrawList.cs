using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What one camera sees, in the order in which to draw it. Renderers add to it and the host draws it.</summary>
public sealed class DrawList
{
    public const int VerticesPerQuad = 4;

    /// <summary>Puts what is always on top after every sorting order.</summary>
    private const int OnTopOrder = 1 << 20;

    /// <summary>The shadow of a moving mesh that is smaller than this would vanish in the blur.</summary>
    private const float SmallestShadow = 0.25f;

    private readonly List<Vertex> m_quadVertices = [];
    private Frustum m_frustum;
    private Vector3 m_shadowPerHeight;
    private Renderer m_source = null!;
    private float m_sourceDistance;
    private bool m_isSourceInView;
    private bool m_canJoinQuads;

    public Camera Camera { get; private set; } = null!;

    public Vector3 CameraPosition { get; private set; }

    public Quaternion CameraRotation { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Nearest first, with ground and water last, so that few hidden pixels are coloured.</summary>
    public DrawQueue Opaque { get; } = new();

    /// <summary>By sorting order, and within one farthest first.</summary>
    public DrawQueue Transparent { get; } = new();

    /// <summary>The meshes, other than static scenery, whose shadows may fall in view.</summary>
    public DrawQueue ShadowCasters { get; } = new();

    /// <summary>The corners of all quads, four to each.</summary>
    public ReadOnlySpan<Vertex> QuadVertices => CollectionsMarshal.AsSpan(m_quadVertices);

    /// <summary>All static scenery on the camera's layers, in view or not.</summary>
    public List<SceneryPiece> Scenery { get; } = [];

    /// <summary>Differs from its last reading when <see cref="Scenery"/> does.</summary>
    public int SceneryVersion => StaticScenery.Version;

    /// <summary>Replaces the contents by what a camera sees now.</summary>
    public void Gather(Camera camera)
    {
        Begin(camera);
        foreach (StaticScenery scenery in StaticScenery.AllEnabled)
            GatherScenery(scenery.Pieces);
        foreach (Renderer renderer in Renderer.AllEnabled)
        {
            if (!renderer.IsMerged && camera.Layers.Contains(renderer.Owner.Layer))
                GatherRenderer(renderer);
        }

        Opaque.Sort();
        Transparent.Sort();
    }

    /// <summary>Adds one material slot of a mesh. A renderer may add many, as for particles.</summary>
    public void AddMesh(Mesh mesh, Material material, in Matrix4x4 toWorld, Color tint, int slot = 0, float blendShape = 0)
    {
        DrawItem item = NewItem(material, material.Texture);
        (item.Mesh, item.ToWorld, item.Tint, item.BlendShape) = (mesh, toWorld, tint, blendShape);
        (item.First, item.Count) = mesh.Data.IndicesOf(slot);
        if (m_source.CastsShadows && CastsShadows(material) && mesh.Bounds.Transformed(toWorld).Size.Length() > SmallestShadow)
            ShadowCasters.Add(item);
        if (!m_isSourceInView)
            return;

        if (material.IsTransparent || item.Opacity < 1)
            AddTransparent(item);
        else
            Opaque.Add(item, OpaqueOrder(material), m_sourceDistance);
    }

    /// <summary>Adds an unlit, two-sided quad, its corners in order round it. A renderer's quads of one look are drawn in one go.</summary>
    public void AddQuad(Material material, Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (!m_isSourceInView)
            return;

        if (!m_canJoinQuads || Transparent.Newest.Material != material || Transparent.Newest.Texture != texture)
            AddTransparent(NewItem(material, texture) with { First = m_quadVertices.Count / VerticesPerQuad });
        m_canJoinQuads = true;
        Transparent.Newest.Count++;
        m_quadVertices.AddRange(a, b, c, d);
    }

    /// <summary>Gives the renderer that is being asked a place among the transparent things, where the canvas pass draws it.</summary>
    public void AddCanvas(Material material)
    {
        if (m_isSourceInView)
            AddTransparent(NewItem(material, texture: null) with { Canvas = m_source, ToWorld = m_source.transform.ToWorld });
    }

    internal static bool CastsShadows(Material material) => material.Shader == Shader.Toon && !material.IsTransparent;

    private static int OpaqueOrder(Material material) => material.Shader == Shader.Water ? 2 : material.Shader == Shader.Ground ? 1 : 0;

    private void Begin(Camera camera)
    {
        (Camera, CameraPosition, CameraRotation) = (camera, camera.transform.Position, camera.transform.Rotation);
        ViewProjection = camera.ViewProjection;
        m_frustum = new Frustum(ViewProjection);
        m_shadowPerHeight = -Daylight.Current.ToSun / Daylight.Current.ToSun.Y;
        Opaque.Clear();
        Transparent.Clear();
        ShadowCasters.Clear();
        Scenery.Clear();
        m_quadVertices.Clear();
    }

    private void GatherScenery(SceneryPiece[] pieces)
    {
        foreach (SceneryPiece piece in pieces)
        {
            if (!Camera.Layers.Contains(piece.Layer))
                continue;

            Scenery.Add(piece);
            if (m_frustum.Touches(piece.Bounds))
                Opaque.Add(piece.Item, OpaqueOrder(piece.Item.Material), DistanceTo(piece.Bounds.Center));
        }
    }

    private void GatherRenderer(Renderer renderer)
    {
        try
        {
            Bounds bounds = renderer.Bounds;
            m_isSourceInView = m_frustum.Touches(bounds);
            if (!m_isSourceInView && !(renderer is MeshRenderer { CastsShadows: true } && m_frustum.Touches(WithShadow(bounds))))
                return;

            (m_source, m_sourceDistance, m_canJoinQuads) = (renderer, DistanceTo(bounds.Center), false);
            renderer.Draw(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, renderer);
        }
    }

    private Bounds WithShadow(in Bounds bounds)
    {
        Vector3 reach = m_shadowPerHeight * Math.Max(0, bounds.Max.Y);
        return bounds.Including(new Bounds(bounds.Min + reach, bounds.Max + reach));
    }

    private float DistanceTo(Vector3 point) => Vector3.Dot(point - CameraPosition, CameraRotation * Vector3.UnitZ);

    private DrawItem NewItem(Material material, Texture? texture) => new()
    {
        Material = material,
        Overrides = m_source.Overrides,
        Texture = texture,
        Tint = Color.White,
        ReceivesShadows = m_source.ReceivesShadows,
        ToWorld = Matrix4x4.Identity,
    };

    private void AddTransparent(in DrawItem item)
    {
        Transparent.Add(item, m_source.SortingOrder + (item.Material.IsAlwaysOnTop ? OnTopOrder : 0), -m_sourceDistance);
        m_canJoinQuads = false;
    }
}
