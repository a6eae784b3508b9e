using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>
/// A double click that finds no way, no item and nothing to work lands on the camera's backdrop: it is answered with the camera's
/// small knock, so that it is heard to be refused rather than lost.
/// </summary>
public sealed class DoubleClickOnNothing : DoubleClickHandler
{
    public override void ServeDoubleClick(PointerEvent eventData)
    {
        if (CameraManager.Instance(suppressError: true) is { nothingThereAudioItemID: { } knock } && StageManager.Instance(suppressError: true)?.InTransition != true)
        {
            AudioManager.Instance(suppressError: true)?.PlayAudioSound(knock);
        }
    }
}
