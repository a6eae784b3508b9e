using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Enables the action object beside it when that is pressed. The press itself comes just afterwards.</summary>
public sealed class ActivationActionObject : Component, IPointerDownHandler
{
    private BaseActionObject? bAO;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (bAO.IsAlive() && (bAO.ChildrenColliders || eventData.PressHit.Object?.Name == bAO.Name))
        {
            bAO.Enabled = true;
        }
    }

    protected override void OnCreate() => bAO = GetComponent<BaseActionObject>();
}
