/*
 * Runs one endless routine while enabled, which waits a random time and then sets the trigger.
 */
using Qrv.Engine.Animation;

/// <summary>Fires an animator's trigger at random intervals.</summary>
public sealed class CritterAnimStateTrigger : Component
{
    public Animator? criterAnimator;
    public string trigger = "";
    public float DelayMin = 5f;
    public float DelayMax = 10f;

    private int intTrigger;

    /// <summary>
    /// Hashed once, so a name changed later has no effect.
    /// </summary>
    protected override void OnCreate() => intTrigger = Animator.HashOf(trigger);

    protected override void OnEnable() => StartRoutine(CoreCoroutine());

    /// <summary>
    /// Enabling starts a new loop, so the old one has to end here.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> CoreCoroutine()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(DelayMin, DelayMax));
            criterAnimator?.SetTrigger(intTrigger);
        }
    }
}
