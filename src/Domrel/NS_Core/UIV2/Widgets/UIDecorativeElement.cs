using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>A part of a panel that only moves in and out with it.</summary>
public sealed class UIDecorativeElement : Component, IOpenableUIElement
{
    public bool useUnscaledTime = true;

    private Animator? elementAnimator => field ??= GetComponent<Animator>();

    public void OpenUIElement() => elementAnimator?.SetBool(UIBaseElement.Opened, true);

    public void CloseUIElement() => elementAnimator?.SetBool(UIBaseElement.Opened, false);

    protected override void OnCreate() => elementAnimator.UseUnscaledTime(useUnscaledTime);
}
