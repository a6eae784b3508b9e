namespace Qrv.Engine.Input;

/// <summary>Told when a pointer comes over the object or one of its descendants, also during a drag.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent eventData);
}
