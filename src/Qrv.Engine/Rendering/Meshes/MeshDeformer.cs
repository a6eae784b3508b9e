/*
 * Poses a mesh on the CPU into one reused result mesh. Each call compares the source mesh and its
 * version, then the renderer's bones and weights, with those of the last call. If either differs,
 * the vertices are rebuilt from the source: blend shapes first, then bones. The returned mesh is
 * overwritten by later calls.
 */
namespace Qrv.Engine.Rendering;

/// <summary>Applies blend shapes and bones to a mesh, again only when they have changed.</summary>
internal sealed class MeshDeformer
{
    private (Mesh? Mesh, int Version) _preparedFor;
    private Matrix4x4[] _bones = [];
    private float[] _weights = [];

    public Mesh Result { get; } = new() { Name = "Deformed" };

    public Mesh Deform(Mesh mesh, SkinnedMeshRenderer pose)
    {
        // The single | runs both calls, left to right: the first sizes the arrays that the second
        // fills, and the pose must be recorded even when the mesh is new.
        if (Prepare(mesh) | TakePose(mesh, pose))
        {
            // Offsets and bones are applied in place, so each rebuild starts from the source or
            // they would pile up.
            mesh.Positions.CopyTo(Result.Positions, 0);
            mesh.Normals.CopyTo(Result.Normals, 0);
            for (var shape = 0; shape < _weights.Length; shape++)
            {
                AddScaled(Result.Positions, mesh.BlendShapes[shape].Positions, _weights[shape]);
                AddScaled(Result.Normals, mesh.BlendShapes[shape].Normals, _weights[shape]);
            }

            ApplyBones(mesh);
            Result.MarkChanged();
        }

        return Result;
    }

    private static void AddScaled(Vector3[] values, Vector3[] offsets, float weight)
    {
        for (var i = 0; weight != 0f && i < Math.Min(values.Length, offsets.Length); i++)
        {
            values[i] += offsets[i] * weight;
        }
    }

    private bool Prepare(Mesh mesh)
    {
        if (_preparedFor == (mesh, mesh.Version))
        {
            return false;
        }

        _preparedFor = (mesh, mesh.Version);
        (_bones, _weights) = (new Matrix4x4[mesh.BindPoses.Length], new float[mesh.BlendShapes.Length]);
        (Result.Positions, Result.Normals, Result.Tangents) = ([.. mesh.Positions], [.. mesh.Normals], [.. mesh.Tangents]);
        (Result.Uv, Result.Uv2, Result.Colors) = (mesh.Uv, mesh.Uv2, mesh.Colors);
        (Result.Indices, Result.SubMeshes) = (mesh.Indices, mesh.SubMeshes);
        return true;
    }

    private bool TakePose(Mesh mesh, SkinnedMeshRenderer pose)
    {
        var changed = false;
        var toLocal = pose.Transform.WorldToLocal;
        for (var i = 0; i < _bones.Length; i++)
        {
            var bone = i < pose.Bones.Count ? pose.Bones[i].IfAlive() : null;
            // Applied left to right: mesh space to bone, bone to world, world to the renderer's
            // space.
            var matrix = bone is null ? Matrix4x4.Identity : mesh.BindPoses[i] * bone.LocalToWorld * toLocal;
            changed |= matrix != _bones[i];
            _bones[i] = matrix;
        }

        for (var i = 0; i < _weights.Length; i++)
        {
            changed |= _weights[i] != pose.GetBlendShapeWeight(i);
            _weights[i] = pose.GetBlendShapeWeight(i);
        }

        return changed;
    }

    private void ApplyBones(Mesh mesh)
    {
        var (positions, normals, tangents) = (Result.Positions, Result.Normals, Result.Tangents);
        for (var i = 0; i < Math.Min(mesh.Skin.Length, positions.Length); i++)
        {
            var (bone0, bone1, bone2, bone3, weights) = mesh.Skin[i];
            var matrix = Bone(bone0) * weights.X + Bone(bone1) * weights.Y + Bone(bone2) * weights.Z + Bone(bone3) * weights.W;
            positions[i] = Vector3.Transform(positions[i], matrix);
            if (i < normals.Length)
            {
                normals[i] = Vector3.TransformNormal(normals[i], matrix);
            }

            if (i < tangents.Length)
            {
                // Read from the source, as the result's tangents are not reset before posing. W is
                // a sign, and is kept.
                tangents[i] = new Vector4(Vector3.TransformNormal(mesh.Tangents[i].AsVector3(), matrix), mesh.Tangents[i].W);
            }
        }
    }

    /// <summary>
    /// The cast turns -1 into 4294967295, so one comparison rejects negative indices too.
    /// </summary>
    private Matrix4x4 Bone(int index) => (uint)index < _bones.Length ? _bones[index] : Matrix4x4.Identity;
}
