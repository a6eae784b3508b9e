namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Starts the running transition again, between the views as they are now.</summary>
public sealed class StageManagerUtility : ActionNode
{
    public bool refreshCurrentTransitionModule;

    protected override void Act()
    {
        if (refreshCurrentTransitionModule)
        {
            StageManager.Instance()?.RefreshCurrentTransitionModule();
        }
    }
}
