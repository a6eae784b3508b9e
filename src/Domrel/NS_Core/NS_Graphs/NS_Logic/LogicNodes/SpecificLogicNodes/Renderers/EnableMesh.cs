/*
 * Resolves the object's renderer of the chosen kind and writes the flag to it; an id that yields
 * no such renderer changes nothing.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Switches an object's renderer of one kind.</summary>
public sealed class EnableMesh : ActionNode
{
    public ObjectID? aoID;
    public TypeRenderer typeRenderer;
    public bool enable;

    public enum TypeRenderer { MeshRenderer, SkinnedMeshRenderer }

    protected override void Act()
    {
        // A value outside the enum matches no case and is ignored.
        switch (typeRenderer)
        {
            case TypeRenderer.MeshRenderer: Resolve<MeshRenderer>(aoID)?.Enabled = enable; break;
            case TypeRenderer.SkinnedMeshRenderer: Resolve<SkinnedMeshRenderer>(aoID)?.Enabled = enable; break;
        }
    }
}
