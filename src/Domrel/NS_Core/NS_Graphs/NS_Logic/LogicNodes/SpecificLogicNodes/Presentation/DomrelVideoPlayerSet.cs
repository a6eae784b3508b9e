/*
 * Configures the video player that FindPlayer gives: its clip, how the picture is shown, whether
 * it loops, and the signal and handlers for the video's end. Act first collects the receivers,
 * from this node's own handler or through Receivers, and then writes everything to the player.
 */
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Engine.Rendering;
using Qrv.Engine.Video;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Gives a video player its clip, and says who hears of its end. It does not start it.</summary>
public sealed class DomrelVideoPlayerSet : VideoNode
{
    public VideoClip? videoClip;
    public DomrelVideoRenderMode renderMode;
    public PictureFit aspectRatio = PictureFit.Stretch;
    public bool isInLoop;
    public string eventSignal = "";
    public bool sendToSelf = true;
    /// <summary>
    /// Read only when sendToSelf is off.
    /// </summary>
    public ObjectIDListForLogicNode listOfRecievers = new();

    protected override void Act()
    {
        // The spread runs Receivers to its end here, so unfit entries are logged even when there
        // is no player.
        LogicHandler?[] receivers = sendToSelf ? [storedLogicHandler] : [.. Receivers()];
        if (FindPlayer() is { } player)
        {
            (player.VideoClip_, player.RenderMode, player.AspectRatio, player.IsInLoop) = (videoClip, renderMode, aspectRatio, isInLoop);
            (player.VidFinishedEventSignal, player.VidFinishedLogicHandlers) = (eventSignal, receivers);
        }
    }

    private IEnumerable<LogicHandler> Receivers()
    {
        // OfType drops null entries silently, whereas an ID that does not lead to a handler is
        // logged and skipped.
        foreach (var id in listOfRecievers.List.OfType<ObjectID>())
        {
            if (Resolve<IdentifiableComponent>(id) is LogicHandler handler)
            {
                yield return handler;
            }
            else
            {
                Logging.Log_Error("Receiver is not LogicHandler");
            }
        }
    }
}
