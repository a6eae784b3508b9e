using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.UI;

/// <summary>Gives the state machine of its object the controller made for touch screens.</summary>
public sealed class PlatDepAnimControllerSetter : Component
{
    public StateMachine? androidIosAnimController;
    public StateMachine? switchAnimController;

    protected override void OnCreate() => GetComponent<Animator>()?.Machine = androidIosAnimController;
}
