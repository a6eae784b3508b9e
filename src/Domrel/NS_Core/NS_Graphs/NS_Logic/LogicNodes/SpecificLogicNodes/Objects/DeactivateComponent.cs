/*
 * Looks up one component by the asset's name on an object, and switches it off in the way its type
 * calls for.
 */
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Disables the component whose class is called like the asset.</summary>
public sealed class DeactivateComponent : ActionNode
{
    public ObjectID? aoID;
    public Asset? objectComponent;

    protected override void Act()
    {
        switch (NamedComponent.On(Resolve<Transform>(aoID), objectComponent))
        {
            // Tested first, since the general case below would match an action object too.
            case BaseActionObject actionObject: actionObject.switchOff(); break;
            case { } component: component.Enabled = false; break;
        }
    }
}
