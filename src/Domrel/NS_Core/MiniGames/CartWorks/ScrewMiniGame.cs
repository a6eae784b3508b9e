using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A screw that is done when its two markers meet while the lever is up. It says so in every frame.</summary>
public sealed class ScrewMiniGame : WorkedMiniGame, IEnterTriggerZoneHandleActionObject
{
    public SnapNormalRotationActionObject? lever;
    public Transform? startPosition;
    public Transform? endPosition;
    public float finishValue = 0.001f;

    private bool actionStart;

    public override bool IsMiniGameFinished() => correctStageUsage();

    public void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO) =>
        actionStart = triggerZone switch { "UP" => true, "DOWN" => false, _ => actionStart };

    protected override void OnFrame()
    {
        if (actionStart && AreWithin(startPosition, endPosition, finishValue))
        {
            CheckEndMiniGame();
        }
    }
}
