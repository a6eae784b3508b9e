using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Shapes that bend with bones, or change into other shapes.</summary>
public static class Skins
{
    /// <summary>A cord along the holder's Z, on a row of bones, which it answers.</summary>
    public static List<SceneObject> Cord(SceneObject holder, float length, float radius, Surface surface, int bones = 12)
    {
        var path = Enumerable.Range(0, 2 * bones - 1).Select(i => Vector3.Forward * (length * i / (2 * bones - 2)));
        return holder.Boned(Shape.Tube(radius, [.. path]).Of(surface), Vector3.Forward * length, bones);
    }

    /// <summary>
    /// Bones in a row from the holder's origin to the end, side by side in the hierarchy. A vertex follows the nearest two.
    /// </summary>
    public static List<SceneObject> Boned(this SceneObject holder, Shape shape, Vector3 end, int count)
    {
        var bones = Enumerable.Range(0, count).Select(i => holder.Child($"Bone {i}", end * i / (count - 1))).ToList();
        var made = new ShapeMesh(shape, holder.Name, holder.Path);
        made.Mesh.BindPoses = [.. bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Transform.LocalPosition))];
        made.Mesh.Skin = Array.ConvertAll(made.Mesh.Positions, position =>
        {
            var along = Scalar.Clamp01(Vector3.Dot(position, end) / end.LengthSquared()) * (count - 1);
            var first = Math.Min((int)along, count - 2);
            return new BoneWeights(first, first + 1, 0, 0, new Vector4(1f - (along - first), along - first, 0f, 0f));
        });
        holder.Add(new SkinnedMeshRenderer
        {
            Mesh = made.Mesh,
            Materials = [.. made.Materials],
            Bones = [.. bones.Select(bone => bone.Transform)]
        });
        return bones;
    }

    /// <summary>With one blend shape, which at the weight 1 has every point where the function puts it.</summary>
    public static SkinnedMeshRenderer Morphing(this SceneObject holder, Shape shape, string name, Func<Vector3, Vector3> change)
    {
        var made = new ShapeMesh(shape, holder.Name, holder.Path);
        made.Mesh.BlendShapes = [new BlendShape(name, Array.ConvertAll(made.Mesh.Positions, point => change(point) - point), [])];
        return holder.Add(new SkinnedMeshRenderer { Mesh = made.Mesh, Materials = [.. made.Materials], BlendShapeWeights = [0f] });
    }
}
