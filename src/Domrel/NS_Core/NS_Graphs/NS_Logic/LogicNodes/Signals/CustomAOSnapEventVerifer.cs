using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Waits for an action object to begin or end a snap.</summary>
public sealed class CustomAOSnapEventVerifer : EventVerifierNode<ActionObjectSnapEventData>
{
    public BaseTriggerSnapActionObject.SnapEvents events;

    protected override bool Accepts(ActionObjectSnapEventData received) =>
        MathematicFunctions.checkEventFlag((int)events, (int)received.snapEvents);
}
