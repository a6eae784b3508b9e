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
        var right = arms.Moving("Right hand", Arm(), Vector3.Right * hands.Span);
        var left = arms.Moving("Left hand", Arm().Scaled(-1f, 1f, 1f), Vector3.Left * hands.Span);
        SceneObject HoldOn(SceneObject held, string side, Vector3 across) =>
            held.Child($"{thing.Name} {side} hold", held.Transform.InverseTransformPoint(rig.Transform.TransformPoint(across)));
        var (rightHold, leftHold) = (HoldOn(hands.RightOn ?? thing, "right", Vector3.Right * hands.Span),
            HoldOn(thing, "left", Vector3.Left * hands.Span));

        game.armsClip = Clips.Of(Seconds).Move("Arms", (0f, new Vector3(0f, -0.15f, -reach)), (Seconds, Vector3.Zero));
        game.armsAnimator = rig.Animate(game.armsClip.As(game.armsAnimationState, speed: 0f));
        (game.armsForwardFinishedSignal, game.armsBackwardFinishedSignal) = ($"{thing.Name} reached", $"{thing.Name} left");
        rig.Add(game).IReceiveSignalHandler = stage.Control.SceneObject;

        var button = hands.AtPress ? stage.Pressable(thing) : stage.Clickable(thing);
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

    // The right one, closed round a bar across X at the origin. The forearm runs back and a little out from the wrist, and the upper
    // arm drops from the elbow towards the shoulder, so that what shows of them comes up from below the picture, clear of what the
    // hands work.
    private static Shape Arm()
    {
        var (wrist, elbow) = (new Vector3(0.004f, -0.012f, -0.1f), new Vector3(0.07f, -0.115f, -0.37f));
        var shoulder = elbow + new Vector3(0.05f, -0.32f, -0.28f);
        var palm = Ball(0.05f).Scaled(0.86f, 0.4f, 1f).Turned(x: -12f).At(0f, 0.018f, -0.058f);
        var fingers = Many(4, i =>
        {
            var x = (i - 1.5f) * 0.021f;
            var (reach, radius) = (Finger[i], i == 3 ? 0.0088f : 0.0102f);
            var tip = new Vector3(x * 1.05f, -0.012f * reach, 0.014f * reach);
            return Bent(radius, new(x, 0.022f, -0.03f), new(x, 0.032f, -0.006f), new(x, 0.026f * reach, 0.019f), new(x, 0.004f, 0.027f * reach), tip)
                + Ball(radius).At(tip) + Ball(radius * 1.25f).At(x, 0.03f, -0.01f);
        });
        var thumbTip = new Vector3(-0.014f, -0.022f, 0.004f);
        var thumb = Bent(0.012f, new(-0.03f, 0.004f, -0.075f), new(-0.046f, -0.006f, -0.045f), new(-0.036f, -0.018f, -0.012f), thumbTip)
            + Ball(0.012f).At(thumbTip);
        var cuff = Limb(wrist + new Vector3(0f, 0.004f, 0.03f), wrist + new Vector3(0f, -0.006f, -0.05f), (0.03f, 0f), (0.034f, 0.5f), (0.04f, 1f));
        var glove = palm + fingers + thumb + cuff;
        var forearm = Limb(wrist + new Vector3(0f, -0.004f, -0.03f), elbow, (0.044f, 0f), (0.047f, 0.06f), (0.046f, 0.12f), (0.054f, 0.55f), (0.056f, 1f))
            + Ball(0.056f).At(elbow);
        var upper = Limb(elbow, shoulder, (0.056f, 0f), (0.062f, 0.5f), (0.064f, 1f));
        return glove.Of(Surfaces.Leather).Tinted(Color.FromRgb(0xB08458)) + (forearm + upper).Of(Surfaces.Cloth).Tinted(Color.FromRgb(0x52706A));
    }

    // How far each finger, from the first to the little one, reaches round the bar.
    private static readonly float[] Finger = [0.92f, 1f, 0.96f, 0.84f];

    // A turned length of sleeve from one point to the other, its radius given at fractions of the way.
    private static Shape Limb(Vector3 from, Vector3 to, params (float Radius, float Along)[] profile)
    {
        var length = Vector3.Distance(from, to);
        return Turning([(0f, 0f), .. profile.Select(point => (point.Radius, point.Along * length)), (0f, length)])
            .Turned(Quaternion.FromTo(Vector3.Up, to - from)).At(from);
    }
}
