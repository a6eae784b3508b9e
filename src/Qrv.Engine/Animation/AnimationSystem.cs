/*
 * Advances the animators that have added themselves to Animators, those on the physics clock in
 * Simulate and the rest in Animate.
 */
namespace Qrv.Engine.Animation;

/// <summary>Advances the running animators, each on its clock.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    public override int Order => SystemOrder.Animation;

    private readonly List<Animator> _thisPass = [];

    public List<Animator> Animators { get; } = [];

    protected internal override void Simulate() => Advance(inPhysicsStep: true);

    protected internal override void Animate() => Advance(inPhysicsStep: false);

    /// <summary>
    /// The copy would otherwise hold the old scene's animators until the next pass.
    /// </summary>
    protected internal override void ForgetTheLastScene() => _thisPass.Clear();

    private void Advance(bool inPhysicsStep)
    {
        // A clip's events and activation tracks may switch animators on and off.
        _thisPass.Clear();
        _thisPass.AddRange(Animators);
        foreach (var animator in _thisPass)
        {
            try
            {
                // Asked at each one's turn, as an animator earlier in the pass may have stopped
                // it.
                if (animator.IsRunning && (animator.Clock == AnimatorClock.PhysicsStep) == inPhysicsStep)
                {
                    animator.Advance(animator.Clock == AnimatorClock.Unscaled ? Time.UnscaledDelta : Time.Delta);
                }
            }
            catch (Exception exception)
            {
                // A failure costs only this animator its step; the rest still run.
                EngineLog.Exception(exception, animator);
            }
        }
    }
}
