using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Testing for presence, and making live copies of templates.</summary>
public static class SceneElementExtensions
{
    /// <summary>False for an empty reference and for a destroyed object or component.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    extension<T>(T template) where T : SceneElement
    {
        /// <summary>A deep copy of the template's hierarchy that is in no scene yet, so no hook has run on it.</summary>
        public T Copy() => HierarchyCopier.Copy(template);

        /// <summary>Copies the template under a parent, or into the scene as a root, keeping its local pose.</summary>
        public T Instantiate(Transform? parent = null)
        {
            T copy = template.Copy();
            Place(copy, parent);
            return copy;
        }

        /// <summary>Copies the template to a world pose, which it already has when its hooks run.</summary>
        public T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
        {
            T copy = template.Copy();
            Transform root = ObjectOf(copy).transform;
            root.LocalPosition = parent?.PointToLocal(position) ?? position;
            root.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
            Place(copy, parent);
            return copy;
        }
    }

    internal static SceneObject ObjectOf(SceneElement element) => element as SceneObject ?? ((Component)element).Owner;

    private static void Place(SceneElement copy, Transform? parent)
    {
        if (parent is null)
            Scenes.Add(ObjectOf(copy));
        else
            ObjectOf(copy).transform.SetParent(parent, keepWorldPose: false);
    }
}
