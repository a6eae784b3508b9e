using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Waits for an action object to be pressed, dragged, released or moved.</summary>
public sealed class CustomAOBasicEventVerifer : EventVerifierNode<ActionObjectBasicEventData>
{
    public BaseActionObject.BasicEvents events;

    protected override bool Accepts(ActionObjectBasicEventData received) =>
        MathematicFunctions.checkEventFlag((int)events, (int)received.basicEvents);
}
