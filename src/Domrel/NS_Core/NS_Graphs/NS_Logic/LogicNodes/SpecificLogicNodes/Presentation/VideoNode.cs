using Qrv.Domrel.Core.CustomBehaviour;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A node that works on a video player. Without one it leaves a line for the bug report, and goes on.</summary>
public abstract class VideoNode : ActionNode
{
    public ObjectID? domrelVideoPlayerObjectID;

    protected DomrelVideoPlayer? FindPlayer()
    {
        var player = Resolve<DomrelVideoPlayer>(domrelVideoPlayerObjectID);
        if (player is null)
        {
            var isThere = ResolveIfThere<IdentifiableComponent>(domrelVideoPlayerObjectID) is not null;
            Logging.Log_BugReport(
                isThere ? "DomrelVideoPlayer not found on IdentifiableComponent." : "IDComponent not found.",
                LoggingTagsEnum.LOGICNODE,
                LoggingPriorityEnum.WARNING);
        }

        return player;
    }
}
