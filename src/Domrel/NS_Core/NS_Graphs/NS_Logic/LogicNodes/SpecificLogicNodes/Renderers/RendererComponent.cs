/*
 * Looks the renderer up afresh on each run and does nothing when none is found.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Switches an object's first renderer.</summary>
public sealed class RendererComponent : ActionNode
{
    public ObjectID? rendererID;
    public bool enabled;

    protected override void Act() => Resolve<Renderer>(rendererID)?.Enabled = enabled;
}
