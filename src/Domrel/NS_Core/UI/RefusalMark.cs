using Qrv.Engine.Input;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UI;

/// <summary>
/// Shows, where the player clicked, that nothing there answers: a small ring shakes its head and fades. It is seen with the sound
/// off, and it is the rule for every click that no part of a room takes, so that no touch goes without an answer.
/// </summary>
public sealed class RefusalMark : Component
{
    public Image? mark;

    /// <summary>How long the ring shows, in real seconds.</summary>
    public float seconds = 0.8f;

    /// <summary>How far it shakes either way, in screen pixels.</summary>
    public float shake = 7f;

    private const int Shakes = 3;

    private EventSystem? _heard;
    private Routine? _showing;

    /// <summary>How many clicks it has answered, for those who check that it does.</summary>
    public int Shown { get; private set; }

    protected override void OnCreate() => mark?.Enabled = false;

    protected override void OnFrame()
    {
        // The event system is the scene's: a new one is listened to once it is there.
        if (EventSystem.Current is var current && current != _heard)
        {
            _heard?.ClickUnanswered -= Refuse;
            _heard = current;
            _heard?.ClickUnanswered += Refuse;
        }
    }

    protected override void OnDisable()
    {
        _heard?.ClickUnanswered -= Refuse;
        _heard = null;
        mark?.Enabled = false;
    }

    // Only a click that the player could mean: none while a cut-scene, a tip or the pause menu has the controls.
    private void Refuse(PointerEvent pointer)
    {
        if (pointer.Button != MouseButton.Left || PauseManager.IsPaused || mark.IfAlive() is not { } ring
            || LogicControllerManager.Instance(suppressError: true)?.CheckControl(GameControlingFlagsEnum.Input) == false)
        {
            return;
        }

        StopRoutine(_showing);
        Shown++;
        _showing = StartRoutine(Show(ring, pointer.Position));
    }

    private IEnumerator<Wait> Show(Image ring, Vector2 at)
    {
        ring.Enabled = true;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.UnscaledDelta)
        {
            var phase = elapsed / seconds;
            ring.Transform.Position = new Vector3(at.X + (MathF.Sin(phase * Shakes * 2f * MathF.PI) * shake * (1f - phase)), at.Y, 0f);
            ring.Color = ring.Color with { A = 1f - (phase * phase * phase) };
            yield return Wait.NextFrame;
        }

        ring.Enabled = false;
    }
}
