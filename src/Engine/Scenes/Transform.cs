using System.Runtime.InteropServices;

namespace Engine;

/// <summary>An object's pose and its place in the hierarchy. Y is up, Z forward and X right; angles are in degrees.</summary>
public class Transform : Component
{
    private readonly List<Transform> m_children = [];
    [Authored] private Vector3 m_localPosition;
    [Authored] private Quaternion m_localRotation = Quaternion.Identity;
    [Authored] private Vector3 m_localScale = Vector3.One;
    private Matrix4x4 m_toWorld;
    private Quaternion m_rotation;
    private bool m_isStale = true;
    private int m_poseVersion;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A view of the children, in order. Copy it before re-parenting them in a loop.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(m_children);

    public int ChildCount => m_children.Count;

    public virtual Vector3 LocalPosition
    {
        get => m_localPosition;
        set
        {
            m_localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => m_localRotation;
        set
        {
            m_localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => m_localScale;
        set
        {
            m_localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return m_rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales up to the root; exact unless a rotated child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? m_localScale : Parent.WorldScale * m_localScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            RefreshPose();
            return ref m_toWorld;
        }
    }

    /// <summary>Differs from its last reading whenever this transform or one above it was written in between.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return m_poseVersion;
        }
    }

    /// <summary>The place among the parent's children; values out of range are clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.m_children.Remove(this);
            Parent.m_children.Insert(Math.Clamp(value, 0, Parent.m_children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void MakeFirstSibling() => SiblingIndex = 0;

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    public Transform Child(int index) => m_children[index];

    /// <summary>The first descendant with a name, depth first.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (Transform child in m_children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>True for the transform itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves the object to the end of a parent's children. Detached, it stays as persistent as its old root was.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Relink(parent);
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale, fallback: m_localScale);
        }

        Owner.RefreshActivity();
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Rotate(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Around(axis, degrees));

    /// <summary>Turns the forward axis to a world point; a point on the object itself changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 direction = (point - Position).Normalized;
        if (direction != Vector3.Zero)
            Forward = direction;
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, ToWorld);

    public Vector3 PointToLocal(Vector3 point)
    {
        Vector3 offset = (Parent?.PointToLocal(point) ?? point) - LocalPosition;
        return Divide(Quaternion.Conjugate(m_localRotation) * offset, m_localScale, fallback: Vector3.Zero);
    }

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>Takes the object from its parent, or from the scene's roots.</summary>
    internal void Unlink()
    {
        Parent?.m_children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
        Scenes.RemoveRoot(Owner);
    }

    /// <summary>Marks the cached world pose of this branch as out of date.</summary>
    protected void InvalidatePose()
    {
        if (m_isStale)
            return;

        m_isStale = true;
        foreach (Transform child in m_children)
            child.InvalidatePose();
    }

    protected virtual void OnParentChanged() { }

    /// <summary>A child was added, removed or reordered.</summary>
    protected virtual void OnChildrenChanged() { }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback) => new(
        by.X == 0 ? fallback.X : value.X / by.X,
        by.Y == 0 ? fallback.Y : value.Y / by.Y,
        by.Z == 0 ? fallback.Z : value.Z / by.Z);

    private void Relink(Transform? parent)
    {
        SceneObject oldRoot = Root.Owner;
        (bool wasInScene, bool wasPersistent) = (oldRoot.IsSceneRoot, oldRoot.IsPersistent);
        Unlink();
        Parent = parent;
        parent?.m_children.Add(this);
        Owner.IsPersistent = parent is null && wasPersistent;
        if (parent is null && wasInScene)
            Scenes.AddRoot(Owner);

        InvalidatePose();
        OnParentChanged();
        parent?.OnChildrenChanged();
    }

    private void RefreshPose()
    {
        if (!m_isStale)
            return;

        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(m_localRotation);
        local.X *= m_localScale.X;
        local.Y *= m_localScale.Y;
        local.Z *= m_localScale.Z;
        local.Translation = LocalPosition;
        m_toWorld = Parent is null ? local : local * Parent.ToWorld;
        m_rotation = Parent is null ? m_localRotation : Parent.m_rotation * m_localRotation;
        m_isStale = false;
        m_poseVersion++;
    }
}
