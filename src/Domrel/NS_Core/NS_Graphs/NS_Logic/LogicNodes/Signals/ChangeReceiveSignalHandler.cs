/*
 * For each target the base class hands over, stores the scene object of newReceiver as its handler
 * and then calls refreshReceiver; if newReceiver does not resolve, the target is left as it was.
 */
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Has the presses on some objects signalled to another receiver.</summary>
public sealed class ChangeReceiveSignalHandler : EachObjectNode<SendSignalOnClickDownToReceiveSignal>
{
    public ObjectID? newReceiver;

    protected override void ActOn(SendSignalOnClickDownToReceiveSignal target)
    {
        if (Resolve<Transform>(newReceiver) is { } receiver)
        {
            target.IReceiveSignalHandler = receiver.SceneObject;
            target.refreshReceiver();
        }
    }
}
