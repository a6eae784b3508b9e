using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>
/// A click that finds no way, no item and nothing to work lands on the camera's backdrop. Each one is reported as unanswered, for
/// the refusal that is seen; a double click is also answered with the camera's small knock.
/// </summary>
public sealed class DoubleClickOnNothing : DoubleClickHandler
{
    public override void OnPointerClick(PointerEvent eventData)
    {
        base.OnPointerClick(eventData);

        // A look around ends with a click on the backdrop too; it was a drag, and is no refusal.
        if (eventData.Button == MouseButton.Left && !eventData.Dragging && StageManager.Instance(suppressError: true)?.InTransition != true)
        {
            EventSystem.Current?.ReportUnansweredClick(eventData);
        }
    }

    // Each click here is shown at once, lone or not.
    protected override void ServeLoneClick(PointerEvent eventData)
    {
    }

    public override void ServeDoubleClick(PointerEvent eventData)
    {
        if (CameraManager.Instance(suppressError: true) is { nothingThereAudioItemID: { } knock } && StageManager.Instance(suppressError: true)?.InTransition != true)
        {
            AudioManager.Instance(suppressError: true)?.PlayAudioSound(knock);
        }
    }
}
