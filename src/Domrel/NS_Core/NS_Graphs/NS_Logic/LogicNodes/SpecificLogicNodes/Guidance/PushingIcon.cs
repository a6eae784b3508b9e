namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Puts the pushing icon over an object, or takes it away.</summary>
public sealed class PushingIcon : ActionNode
{
    public Operation operation;
    public ObjectID? target;

    public enum Operation { Show, Hide }

    protected override void Act()
    {
        if (operation == Operation.Show)
        {
            PushingIconManager.Instance()?.ShowOn(Resolve<Transform>(target));
        }
        else
        {
            PushingIconManager.Instance()?.Hide();
        }
    }
}
