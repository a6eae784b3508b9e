using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Has the state machine on its object hide a part of the display during cutscenes.</summary>
public sealed class UIHidingSystem : Component
{
    public const string Hidden = "Hidden";

    public bool useUnscaledTime = true;

    protected override void OnCreate()
    {
        var animator = GetComponent<Animator>();
        animator.UseUnscaledTime(useUnscaledTime);
        UIManager.Instance(suppressError: true)?.GameUIHidden += hidden => animator.IfAlive()?.SetBool(Hidden, hidden);
    }
}
