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
    private const float ShoulderDrop = 0.42f;

    /// <summary>
    /// A click on the thing has the arms reach for it. The chain goes on as they get there, and they draw back meanwhile.
    /// </summary>
    /// <param name="stage">Its eye should be within a metre and a half of the grip.</param>
    /// <param name="game">Steps the arms.</param>
    /// <param name="thing">What is clicked. It should move off by itself, as if shoved.</param>
    /// <param name="grip">Between the hands, in the thing's space.</param>
    /// <param name="done">Set when they get there.</param>
    /// <param name="needs">Values without which the click only earns that remark.</param>
    public static Chain Reaches(
        this Stage stage, SignallingArmsMiniGame game, SceneObject thing, Vector3 grip, ValueNode done,
            params (ValueNode Value, LocalisationKey Remark)[] needs)
    {
        var (hands, shoulders) = (thing.Transform.TransformPoint(grip), stage.Eye + (Vector3.Down * ShoulderDrop));
        var (rig, reach) = (stage.Space.Child($"{thing.Name} arms"), Vector3.Distance(hands, shoulders));
        rig.Transform.SetPose(hands, Quaternion.LookRotation(hands - shoulders));
        var arms = rig.Moving("Arms", Arm(reach).BothSides(), Vector3.Back * reach).StartHidden();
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

        click.Show(arms).Enter(game).Arms(game).Play(Sounds.Whoosh).Wait((2f * Seconds) + 0.4f).Locking();
        stage.When(game.armsBackwardFinishedSignal).Hide(arms).Exit(game);
        stage.OnEnter.If(done).Disable(button);
        return stage.When(game.armsForwardFinishedSignal).Once(done).Disable(button)
            .Meanwhile(back => back.Wait(0.2f).Arms(game, MiniGameWithArms.Operation.ArmsBackward));
    }

    // The right one: its fingertips at Z = 0, its sleeve running back past the shoulder.
    private static Shape Arm(float length)
    {
        var fingers = Many(4, i => Bent(0.0095f, new((i - 1.5f) * 0.019f, 0.05f, -0.05f), new((i - 1.5f) * 0.023f, 0.09f, -0.034f),
            new((i - 1.5f) * 0.026f, i is 1 or 2 ? 0.122f : 0.108f, -0.008f)));
        var glove = Ball(0.05f).Scaled(0.88f, 1.05f, 0.42f).Turned(x: 35f).At(0f, 0.022f, -0.066f) + fingers
            + Bent(0.011f, new(-0.025f, 0f, -0.075f), new(-0.058f, 0.018f, -0.05f), new(-0.074f, 0.042f, -0.02f))
            + Tube(0.028f, new(0f, 0f, -0.08f), new(0f, -0.016f, -0.17f));
        var sleeve = Turning((0f, 0f), (0.04f, 0.002f), (0.046f, 0.05f), (0.04f, 0.07f), (0.052f, 0.2f), (0.048f, 0.3f), (0.062f, length))
            .Protruding().Turned(x: -4f, y: -6f).At(0f, -0.014f, -0.15f);
        return (glove.Of(Surfaces.Leather).Tinted(Color.FromRgb(0xB08458)) + sleeve.Of(Surfaces.Cloth).Tinted(Color.FromRgb(0x52706A)))
            .At(0.12f, -0.05f, 0f);
    }
}
