namespace Qrv.Domrel.Content.Kit;

/// <summary>Puts shapes into a scene. Positions and angles are in the parent's space.</summary>
public static class Modelling
{
    /// <summary>An empty child, to hold others.</summary>
    public static SceneObject Child(this SceneObject parent, string name, Vector3 at = default, Vector3 turned = default)
    {
        var child = parent.CreateChild(name);
        (child.Transform.LocalPosition, child.Transform.LocalEulerAngles) = (at, turned);
        return child;
    }

    /// <summary>A child that never moves or hides: it is lit by the lightmap and casts shadows.</summary>
    public static SceneObject Fixed(this SceneObject parent, string name, Shape shape, Vector3 at = default, Vector3 turned = default)
    {
        var child = parent.Moving(name, shape, at, turned);
        child.IsStatic = true;
        return child;
    }

    /// <summary>A child that may move or hide: it is lit by the probes.</summary>
    public static SceneObject Moving(this SceneObject parent, string name, Shape shape, Vector3 at = default, Vector3 turned = default)
    {
        var child = parent.Child(name, at, turned);
        child.Show(shape);
        return child;
    }

    public static MeshRenderer Show(this SceneObject holder, Shape shape)
    {
        var made = new ShapeMesh(shape, holder.Name, holder.Path);
        return holder.Add(new MeshRenderer { Mesh = made.Mesh, Materials = [.. made.Materials] });
    }

    /// <summary>Bakes the shadows of a branch where it stands now, as suits a wheel, which keeps its outline; or leaves them out.</summary>
    public static SceneObject WithShadow(this SceneObject branch, bool casts = true)
    {
        foreach (var renderer in branch.GetComponentsInChildren<MeshRenderer>())
        {
            ShapeMesh.Of(renderer.Mesh)?.CastsShadow = casts;
        }

        return branch;
    }
}
