using System.Runtime.CompilerServices;

namespace Orvalis.Content;

/// <summary>Turns shapes into meshes, and meshes into objects.</summary>
public static class Models
{
    /// <summary>A mesh that is built when it is first drawn, named after the member that asks for it.</summary>
    public static Mesh Of(Func<Shape> shape, [CallerMemberName] string name = "") => new(() => DataOf(shape())) { Name = name };

    /// <summary>A mesh with a blend shape, which moves each point to where a function says.</summary>
    public static Mesh Morphing(Func<Shape> shape, Func<Vector3, Vector3> morph, [CallerMemberName] string name = "") =>
        new(() => WithBlendShape(DataOf(shape()), morph)) { Name = name };

    /// <summary>A mesh's triangles, to build on.</summary>
    public static Shape ShapeOf(Mesh mesh) =>
        new(Array.ConvertAll(mesh.Data.Indices, index => new Corner(mesh.Data.Positions[index], mesh.Data.Normals[index], mesh.Data.Colors[index])));

    /// <summary>Adds a child that shows a mesh.</summary>
    public static MeshRenderer AddModel(this SceneObject parent, Mesh mesh, Vector3 position = default, float yaw = 0, float scale = 1)
    {
        SceneObject model = parent.AddChild(mesh.Name, position, yaw);
        model.transform.LocalScale = new Vector3(scale);
        return model.Add(new MeshRenderer { Mesh = mesh });
    }

    /// <summary>Adds an empty child on the parent's layer.</summary>
    public static SceneObject AddChild(this SceneObject parent, string name, Vector3 position = default, float yaw = 0)
    {
        var child = new SceneObject(name) { Layer = parent.Layer };
        child.transform.LocalPosition = position;
        child.transform.LocalEuler = new Vector3(0, yaw, 0);
        return parent.AddChild(child);
    }

    private static MeshData DataOf(Shape shape)
    {
        OrderedDictionary<Corner, int> vertices = [];
        int[] indices = Array.ConvertAll(shape.Corners(), IndexOf);
        Corner[] corners = [.. vertices.Keys];
        return new([.. corners.Select(c => c.Position)], [.. corners.Select(c => c.Normal)], [.. corners.Select(c => c.Color)], indices);

        int IndexOf(Corner corner) => vertices.TryAdd(corner, vertices.Count, out int index) ? vertices.Count - 1 : index;
    }

    private static MeshData WithBlendShape(MeshData data, Func<Vector3, Vector3> morph) =>
        data with { BlendShape = Array.ConvertAll(data.Positions, position => morph(position) - position) };
}
