using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>
/// On a part that is fixed, or that only knocks: a click or a drag on it is shown as refused, by the ring that shakes where a refused
/// click lands, so that the knock is not the only answer with the sound off.
/// </summary>
public sealed class ShowRefusalOnClick : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent eventData)
    {
        if (Enabled)
        {
            EventSystem.Current?.ReportUnansweredClick(eventData);
        }
    }
}
