/*
 * Runs the timed hold on a portal. StartTeleporting starts Progress, which adds to
 * teleportElapsedTime until TeleportTime is reached and then signals the stage, while TurnCameraTo
 * swings the view towards the portal. EndTeleporting, which a right click or switching the power
 * off also calls, stops both and starts FallBack, which drains the same time. Progress and
 * FallBack both write that time, so one must be stopped before the other starts.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Powers;
using Qrv.Engine.Particles;

namespace Qrv.Domrel.Core.Managers;

// Holding a portal runs the teleport; letting go lets it fall back, and holding again takes up from what is left.
public sealed partial class PowersManager
{
    /// <summary>How long a portal must be held, in seconds.</summary>
    public float TeleportTime = 3f;

    /// <summary>From the progress at letting go to the length of the fall-back, as a part of <see cref="TeleportTime"/>.</summary>
    public Curve curveTransformWhenTPCanceled = Curve.Linear();
    public float durationRotateToPortal = 0.5f;
    public Curve curveRotateToPortal = Curve.Linear();
    public ParticleSystem? SuccessfulPortParticlePrefab;

    private float teleportElapsedTime;
    private Routine? _progress;
    private Routine? _fallBack;
    private Routine? _cameraTurn;
    private ControlLock _diaryLock;

    public event Action? TeleportingStarted;

    /// <summary>Only when a teleport is given up.</summary>
    public event Action? TeleportingEnded;

    public event Action? TeleportSucess;

    public SceneObject? CurrentOperatingPortal { get; private set; }

    public bool OperatingPortalInProgress => CurrentOperatingPortal is not null;

    public float TeleportElapsedTime { get => teleportElapsedTime; set => teleportElapsedTime = MathF.Max(value, 0f); }

    /// <summary>
    /// A TeleportTime of 0 gives 0 instead of a division by zero. The value can pass 1 for a
    /// moment, because the last step is not cut: 2.99 s plus a frame of 0.02 s, out of 3 s, gives
    /// about 1.003.
    /// </summary>
    public float PortalOpeningProgress => TeleportTime > 0f ? teleportElapsedTime / TeleportTime : 0f;

    public bool inRotatingCameraToPortal => _cameraTurn is { IsRunning: true };

    public void StartTeleporting(SceneObject portalGO)
    {
        if (OperatingPortalInProgress || !canUsePower || IsLocked)
        {
            return;
        }

        // A fall-back still running would go on lowering the time that the new hold is raising.
        StopRoutine(_fallBack);
        if (durationRotateToPortal > 0f)
        {
            Restart(ref _cameraTurn, TurnCameraTo(portalGO.Transform));
        }

        Restart(ref _progress, Progress(portalGO));
        TeleportingStarted?.Invoke();
    }

    public void EndTeleporting()
    {
        // After a success no portal is being operated, so letting go then neither falls back nor
        // raises TeleportingEnded.
        if (OperatingPortalInProgress)
        {
            SafeTeleportingProgressRoutineStop();
            Restart(ref _fallBack, FallBack());
            TeleportingEnded?.Invoke();
        }
    }

    public void CallTeleportSuccessEvent() => TeleportSucess?.Invoke();

    public void EmittSuccessPortalParticle()
    {
        if (SuccessfulPortParticlePrefab is { } template && View?.GameCamera is { } camera)
        {
            template.SceneObject.Instantiate(camera.Transform.Position - Vector3.Up, Quaternion.Identity).Destroy(template.Duration);
        }
    }

    private void PowersManager_RightClick() => EndTeleporting();

    // The turn ends too after a success: it would go on writing its values into the stage of the other world.
    private void SafeTeleportingProgressRoutineStop()
    {
        StopRoutine(_progress);
        StopRoutine(_cameraTurn);
        CurrentOperatingPortal = null;
        _diaryLock.Release();
    }

    private IEnumerator<Wait> Progress(SceneObject portal)
    {
        _diaryLock = ControlLock.Take(GameControlingFlagsEnum.UseDiary);
        CurrentOperatingPortal = portal;
        var parts = ReserveDependentParts();
        // Only the remaining time is waited for: with 1.2 s left from an earlier hold, out of 3 s,
        // this one lasts 1.8 s. The parts run from 0 to 1 over those 1.8 s, while
        // TeleportElapsedTime keeps the total.
        for (float timer = 0f, duration = TeleportTime - teleportElapsedTime; timer < duration;)
        {
            timer += Time.Delta;
            TeleportElapsedTime += Time.Delta;
            MoveParts(parts, Scalar.Clamp01(timer / duration), entering: true);
            yield return Wait.NextFrame;
        }

        // Puts the parts back to where a new hold begins.
        MoveParts(parts, 0f, entering: true);
        // This stops the routine it is called from, yet the lines below still run, as no yield
        // follows. The portal and the time are cleared first, so whoever answers the signal or the
        // event finds no hold in progress.
        SafeTeleportingProgressRoutineStop();
        TeleportElapsedTime = 0f;
        Stages?.SendSignalToCurrentStage(TeleportSuccessSignal);
        EmittSuccessPortalParticle();
        AudioManager.Instance(suppressError: true)?.PlayAudioSound(GeneralSoundsManager.Instance(suppressError: true)?.TraverseTime);
        CallTeleportSuccessEvent();
    }

    private IEnumerator<Wait> FallBack()
    {
        var (parts, start) = (ReserveDependentParts(), teleportElapsedTime);
        // If the curve gives 0.5 for the progress at letting go and TeleportTime is 3 s, the
        // fall-back takes 1.5 s. A length of 0 skips the loop, and the time drops to 0 at once.
        for (float timer = 0f, duration = curveTransformWhenTPCanceled.Evaluate(PortalOpeningProgress) * TeleportTime; timer < duration;)
        {
            timer += Time.Delta;
            var phase = Scalar.Clamp01(timer / duration);
            TeleportElapsedTime = (1f - phase) * start;
            MoveParts(parts, phase, entering: false);
            yield return Wait.NextFrame;
        }

        MoveParts(parts, 1f, entering: false);
        TeleportElapsedTime = 0f;
    }

    private IEnumerator<Wait> TurnCameraTo(Transform portal)
    {
        if (Stages?.GetCurrentStageControl()?.CameraModule is not { } module || View?.CameraSourceActualT is not { } eye)
        {
            yield break;
        }

        // The aim is worked out once, so a portal that moves during the turn is not followed.
        var (start, final) = (module.InternalModuleValues, module.InversCalc(eye, portal));

        // Where the view goes all the way round, across the seam may be the short way.
        if (module is Cameras.SimplePointCameraModule { LoopedHorizontaly: true })
        {
            // A full turn counts as 1 in X. From 0.9 to 0.1 the difference is -0.8, which rounds
            // to -1, so the end becomes 1.1 and the view turns by 0.2 instead of 0.8.
            final.X -= MathF.Round(final.X - start.X);
        }

        for (var elapsed = 0f; elapsed < durationRotateToPortal;)
        {
            Stages?.changeInternalModuleValues(
                Vector2.LerpClamped(start, final, curveRotateToPortal.Evaluate(elapsed / durationRotateToPortal)));
            elapsed += Time.Delta;
            yield return Wait.EndOfFrame;
        }
    }
}
