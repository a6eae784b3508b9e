/*
 * Moves the front and back boards every frame and varies their speed while a shake lasts. A
 * collider entering the trigger starts the shake in OnTriggerEntered; OnFrame times it and hands
 * the same speed to the pendulum, rotator and texture offset that are switched on. The last board
 * also sets off the end of the regular credits.
 */
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Engine.Animation;
using Qrv.Engine.Physics;

/// <summary>Draws the boards of the credits past. Each one that reaches its trigger shakes the whole machine.</summary>
public sealed class CreditsAnimator : Component, ITriggerListener
{
    public Transform? frontBoards;
    public Transform? backBoards;

    /// <summary>Per second, in the boards' own axes.</summary>
    public Vector3 frontBoardsVelocity;
    public Vector3 backBoardsVelocity;
    public Animator? veightsAnimator;
    public string triggerName = "";
    public SceneObject? lastBoardTrigger;

    /// <summary>The length of a shake, and the speed over it.</summary>
    public float period = 1f;
    public Curve curve = Curve.Linear();
    public bool influencePendulum;
    public Pendulum? pendulum;
    public float pendulumModif = 1f;
    public bool influenceRotator;
    public Rotator? rotator;
    public float rotatorModif = 1f;
    public bool influenceTextureOffsetAnimator;
    public TextureOffsetAnimator? textureOffsetAnimator;
    public float textureOffsetModif = 1f;
    public CreditsSceneConroller? creditsSceneConroller;

    private bool shakeEvent;
    private float elapsed;

    public void OnTriggerEntered(Collider other)
    {
        // elapsed is left alone, so a board that arrives during a shake does not restart it.
        shakeEvent = true;
        veightsAnimator?.SetTrigger(triggerName);
        // Keeps this board from setting off the trigger a second time.
        other.Enabled = false;
        if (other.SceneObject == lastBoardTrigger)
        {
            creditsSceneConroller?.EndCreditsReg();
        }
    }

    /// <summary>
    /// Nothing to undo, since a shake ends by time in OnFrame.
    /// </summary>
    public void OnTriggerLeft(Collider other)
    {
    }

    protected override void OnFrame()
    {
        var speed = 1f;
        if (shakeEvent)
        {
            elapsed += Time.Delta;
            // With a period of 2, half a second in reads the curve at 0.25. Once elapsed reaches
            // the period, both fields are reset and the boards return to speed 1 on the next
            // frame.
            speed = curve.Evaluate(elapsed / period);
            (elapsed, shakeEvent) = elapsed < period ? (elapsed, true) : (0f, false);
        }

        frontBoards?.Position += frontBoards.TransformDirection(frontBoardsVelocity) * speed * Time.Delta;
        backBoards?.Position += backBoards.TransformDirection(backBoardsVelocity) * speed * Time.Delta;
        if (shakeEvent)
        {
            (influencePendulum ? pendulum : null)?.frequencyMultiplicator = speed * pendulumModif;
            (influenceRotator ? rotator : null)?.rotationMultiplicator = speed * rotatorModif;
            (influenceTextureOffsetAnimator ? textureOffsetAnimator : null)?.textureOffsetMultiplicator = speed * textureOffsetModif;
        }
    }
}
