namespace Engine;

/// <summary>
/// A point of view, along its object's forward axis. An enabled camera draws every frame, to the screen or into its target.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> s_enabled = [];

    /// <summary>The enabled camera that is marked as the main one, if any.</summary>
    public static Camera? Main => s_enabled.Find(camera => camera.IsMain);

    public bool IsMain { get; set; }

    public bool IsOrthographic { get; set; }

    /// <summary>The vertical angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 200;

    /// <summary>The part of the screen or target that is drawn to, 0 to 1 from the lower left corner.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>What shows where nothing is drawn; without one, the daylight's sky.</summary>
    public Color? Background { get; set; }

    /// <summary>The texture that is drawn into in place of the screen.</summary>
    public Texture? Target { get; set; }

    /// <summary>Cameras with a higher order draw later.</summary>
    public int Order { get; set; }

    /// <summary>Whether the depth of the picture is kept after drawing, for effects that read it.</summary>
    public bool KeepsDepth { get; set; }

    /// <summary>The viewport in pixels of the screen or target.</summary>
    public Rect PixelRect => new(Viewport.Min * SurfaceSize, Viewport.Size * SurfaceSize);

    public float Aspect => PixelRect is { Width: > 0, Height: > 0 } rect ? rect.Width / rect.Height : 1;

    /// <summary>From the world to clip space, where depth runs from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            Matrix4x4 view = Matrix4x4.CreateTranslation(-transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(transform.Rotation));
            Vector2 scale = Vector2.One / HalfExtentAt(1);
            float depth = Far - Near;
            return view * (IsOrthographic
                ? new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1)
                : new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0));
        }
    }

    internal static List<Camera> AllEnabled => s_enabled;

    private Vector2 SurfaceSize => Target?.Size ?? Screen.Size;

    /// <summary>X and Y in screen pixels; Z is the distance along the view, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = transform.DirectionToLocal(point - transform.Position);
        Vector2 halfExtent = HalfExtentAt(local.Z);
        Vector2 offCentre = halfExtent.Y == 0 ? Vector2.Zero : local.XY / halfExtent;
        return new Vector3(PixelRect.Center + offCentre * PixelRect.Size / 2, local.Z);
    }

    /// <summary>The point under a screen pixel, at a distance along the view.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance)
    {
        Vector2 offCentre = (pixel - PixelRect.Center) / Vector2.Max(PixelRect.Size / 2, Vector2.One);
        return transform.Position + transform.DirectionToWorld(new Vector3(offCentre * HalfExtentAt(distance), distance));
    }

    /// <summary>The ray from the near plane through a screen pixel.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        Vector3 origin = ScreenToWorld(pixel, Near);
        return new Ray(origin, ScreenToWorld(pixel, Far) - origin);
    }

    /// <summary>Draws into the target now, whether or not the camera is enabled.</summary>
    public void Render() => Drawing.Render(this);

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);

    private Vector2 HalfExtentAt(float distance) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));
}
