/*
 * Hands a binding resolver the source and target points for its camera.
 */
using Qrv.Domrel.Core.Cutscenes;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Has a cutscene's camera follow two other points.</summary>
public sealed class SetCameraBinding : ActionNode
{
    public ObjectID? bindingResolver;
    public ObjectID? sourceCamera;
    public ObjectID? targetCamera;

    protected override void Act()
    {
        // Both points must be found, or the binding stays as it is; one alone is not passed on.
        if (Resolve<Transform>(sourceCamera) is { } source && Resolve<Transform>(targetCamera) is { } target)
        {
            Resolve<BindingResolver>(bindingResolver)?.changeCameraBinding(source, target);
        }
    }
}
