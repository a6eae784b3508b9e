namespace Qrv.General.Helpers;

/// <summary>Passes the events of an animation clip on to the current stage, as signals.</summary>
public sealed class CustomAnimatonEvent : Component
{
    public string customEvent = "";

    // A clip at rest fires its events several times a second. An event holds nothing but its text, so one for each text, handed
    // over again, reads the same to every verifier as a new one would, also to one that keeps it over a duration.
    private readonly Dictionary<string, CustomSignalEventData> _events = [];

    public void CustomEvent() => CustomParamEvent(customEvent);

    public void CustomParamEvent(string e)
    {
        if (StageManager.Instance(suppressError: true)?.GetCurrentStageControl() is not { } stage)
        {
            return;
        }

        if (!_events.TryGetValue(e, out var signal) || signal.CustomSignal != e)
        {
            _events[e] = signal = new CustomSignalEventData(e);
        }

        stage.NewEvent(signal, sendOutOfCurrentStage: true);
    }
}
