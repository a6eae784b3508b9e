namespace Qrv.General.Helpers;

/// <summary>Passes the events of an animation clip on to the current stage, as signals.</summary>
public sealed class CustomAnimatonEvent : Component
{
    public string customEvent = "";

    public void CustomEvent() => CustomParamEvent(customEvent);

    public void CustomParamEvent(string e) => StageManager.Instance(suppressError: true)?.GetCurrentStageControl()
        ?.NewEvent(new CustomSignalEventData(e), sendOutOfCurrentStage: true);
}
