using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.MiniGames;
using Qrv.General.Language;
using static Qrv.Domrel.Content.Kit.Shape;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Mira's arms, in coat and gloves, for what takes both hands.</summary>
public static class PlayerArms
{
    private const float Seconds = 0.9f;
    private const float ShoulderDrop = 0.5f;

    // A follow whose phase is 1 from its first frame keeps a hand exactly where its hold is, for as long as it runs.
    private static readonly Curve Fast = Curve.Constant(1f);

    /// <summary>
    /// A click on the thing has the arms reach for it. The chain goes on as they get there; they keep hold of it meanwhile, going
    /// where it goes, and then let go and draw back.
    /// </summary>
    /// <param name="stage">Its eye should be within a metre and a half of the grip.</param>
    /// <param name="game">Steps the arms.</param>
    /// <param name="thing">What is clicked, and what the hands take hold of.</param>
    /// <param name="grip">Between the hands, in the thing's space.</param>
    /// <param name="done">Set when they get there.</param>
    /// <param name="hands">How they take hold; a brief touch with the hands a span apart unless given.</param>
    /// <param name="needs">Values without which the click only earns that remark.</param>
    public static Chain Reaches(
        this Stage stage, SignallingArmsMiniGame game, SceneObject thing, Vector3 grip, ValueNode done, Grasp? hands = null,
            params (ValueNode Value, LocalisationKey Remark)[] needs)
    {
        hands ??= new Grasp();
        var (middle, shoulders) = (thing.Transform.TransformPoint(grip), stage.Eye + (Vector3.Down * ShoulderDrop));
        var (rig, reach) = (stage.Space.Child($"{thing.Name} arms"), Vector3.Distance(middle, shoulders));
        rig.Transform.SetPose(middle, Quaternion.LookRotation(middle - shoulders));
        var arms = rig.Child("Arms", Vector3.Back * reach).StartHidden();
        var right = arms.Moving("Right hand", Arm(reach), Vector3.Right * hands.Span);
        var left = arms.Moving("Left hand", Arm(reach).Scaled(-1f, 1f, 1f), Vector3.Left * hands.Span);
        SceneObject HoldOn(SceneObject held, string side, Vector3 across) =>
            held.Child($"{thing.Name} {side} hold", held.Transform.InverseTransformPoint(rig.Transform.TransformPoint(across)));
        var (rightHold, leftHold) = (HoldOn(hands.RightOn ?? thing, "right", Vector3.Right * hands.Span),
            HoldOn(thing, "left", Vector3.Left * hands.Span));

        game.armsClip = Clips.Of(Seconds).Move("Arms", (0f, new Vector3(0f, -0.15f, -reach)), (Seconds, Vector3.Zero));
        game.armsAnimator = rig.Animate(game.armsClip.As(game.armsAnimationState, speed: 0f));
        (game.armsForwardFinishedSignal, game.armsBackwardFinishedSignal) = ($"{thing.Name} reached", $"{thing.Name} left");
        rig.Add(game).IReceiveSignalHandler = stage.Control.SceneObject;

        var button = stage.Clickable(thing);
        var click = stage.When(button.Clicked).Unless(done);
        foreach (var (value, remark) in needs)
        {
            click = click.If(value);
            click.Otherwise.Play(Sounds.Refusal).Tip(remark);
        }

        click.Show(arms).Enter(game).Arms(game).Play(Sounds.Whoosh).Wait((2f * Seconds) + hands.Hold + 0.2f).Locking();

        // Back where they were modelled, for the next reach.
        stage.When(game.armsBackwardFinishedSignal).Hide(arms).Exit(game).Move(right).Move(left);
        stage.OnEnter.If(done).Disable(button);

        // Only their places follow what they hold: the sleeves keep the line along which they reached, out of the way.
        return stage.When(game.armsForwardFinishedSignal).Once(done).Disable(button).Meanwhile(back => back
            .Meanwhile(other => other.MoveTo(left, leftHold, hands.Hold, turns: false, Fast))
            .MoveTo(right, rightHold, hands.Hold, turns: false, Fast).Arms(game, MiniGameWithArms.Operation.ArmsBackward));
    }

    // The right one, closed round a bar across X at the origin; its sleeve runs back and out past the shoulder, clear of what the
    // hands work.
    private static Shape Arm(float length)
    {
        var fingers = Many(4, i =>
        {
            var x = (i - 1.4f) * 0.021f;
            var reach = i is 1 or 2 ? 1f : 0.9f;
            return Bent(0.0095f, new(x, 0.018f, -0.05f), new(x, 0.036f, -0.014f), new(x, 0.03f * reach, 0.016f), new(x, 0.004f, 0.026f * reach),
                new(x * 0.9f, -0.018f, 0.012f));
        });
        var knuckles = Tube(0.013f, new(-0.034f, 0.026f, -0.036f), new(0.034f, 0.03f, -0.03f));
        var thumb = Bent(0.0115f, new(-0.04f, -0.022f, -0.052f), new(-0.05f, -0.004f, -0.024f), new(-0.032f, 0.016f, -0.012f), new(-0.012f, 0.024f, -0.016f));
        var glove = Ball(0.048f).Scaled(0.9f, 0.8f, 0.55f).At(0f, -0.008f, -0.05f) + fingers + knuckles + thumb
            + Tube(0.028f, new(0f, -0.012f, -0.085f), new(0f, -0.03f, -0.17f));
        var sleeve = Turning((0f, 0f), (0.038f, 0.002f), (0.044f, 0.05f), (0.038f, 0.07f), (0.048f, 0.2f), (0.046f, 0.3f), (0.056f, length))
            .Protruding().Turned(x: -10f, y: -24f).At(0f, -0.03f, -0.15f);
        return (glove.Of(Surfaces.Leather).Tinted(Color.FromRgb(0xB08458)) + sleeve.Of(Surfaces.Cloth).Tinted(Color.FromRgb(0x52706A)));
    }
}
