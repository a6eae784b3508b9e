/*
 * Connects action objects to observers and checks how a turn or a slide drives other things:
 * positions, rotations, materials, signals and further action objects. Observe puts an observer
 * and its serving observers on one holder and registers that holder as an event receiver of the
 * source. Movement of the source then reaches the observer, which passes a phase or a change on to
 * each serving observer. Two tests call checkUpdateObserver directly, to try single values without
 * moving anything.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Rendering;
using static Qrv.Domrel.Core.InputControl.BaseServeDeltaObserver;

namespace Qrv.Domrel.Tests.ActionObjects;

public sealed class ObserverTests : TableTest
{
    [Fact]
    public void A_dial_drives_a_gate_a_wheel_and_a_material_by_its_phase_and_its_steps()
    {
        Transform gate = Point(At(0f)), wheel = Point(At(0f)), idle = Point(At(0f));
        var shared = new Material(Shader.Unlit);
        var lamp = SceneObject.Create("Lamp").Add(new MeshRenderer { Material = shared });
        Observe(
            Dial(0f, 100f),
            new RotationsAOObserver { sendDeltaAngleInstead = true },
            new ChangePositionServeObserver
            {
                objectToMove = gate,
                startPosition = Point(At(0f)),
                endPosition = Point(At(1f)),
                invertSourcePhase = true,
            },
            new ChangeDeltaRotationServeObserver
            {
                objectToRotate = wheel,
                axisOfRotation = Axis.Y,
                speed = 2f,
                cumulationObserver = ObserverDeltaCumulation.Positive,
            },
            new ChangeFloatRenderServeObserver { RendererToSet = lamp, maxValue = 10f, useSharedMaterial = false },
            new ChangeAnglesServeObserver { objectsToSet = [idle], endingAngles = Vector3.One, enabledObserver = false });

        Player.Turn("Dial", 60f);
        // The second turn starts at 60, so the dial ends at 40, a phase of 0.4.
        Player.Turn("Dial", -20f);

        // The inverted phase is 1 - 0.4 = 0.6 along a path of length 1.
        Assert.Equal(0.6f, gate.Position.X, 0.01f);
        // Positive changes alone add up: 60 degrees at speed 2 give 120, and the 20 degrees back
        // are left out.
        Assert.Equal(120f, wheel.EulerAngles.Y, 1f);
        // Phase 0.4 times the maximum of 10 gives 4.
        Assert.Equal(4f, lamp.Materials.Single()?.GetFloat("_Boost") ?? 0f, 0.1f);
        // The shared material must keep its 0, since other renderers may use it, and the observer
        // that is switched off must not turn its object.
        Assert.Equal((0f, Quaternion.Identity), (shared.GetFloat("_Boost"), idle.Rotation));
    }

    [Fact]
    public void Two_dials_that_drive_each_other_do_not_go_round_for_ever()
    {
        var (left, right) = (Dial(0f, 100f), Dial(0f, 50f, name: "Right", x: 0.3f));
        // Phase 0.6 puts left at 60 of 100 and right at 30 of 50. Each change goes back to its
        // sender, so the exchange has to end once both agree, or hardRefresh would not return.
        Observe(left, new RotationsAOObserver(), new ChangeRotationByPhaseServeAOObserver { objectsToSet = [right] });
        Observe(right, new RotationsAOObserver(), new ChangeRotationByPhaseServeAOObserver { objectsToSet = [left] });
        Player.Turn("Dial", 60f);
        left.hardRefresh();
        Assert.Equal(60f, left.signedTotalDeltaAngle, 0.5f);
        Assert.Equal(30f, right.Transform.EulerAngles.Y, 0.25f);
    }

    [Fact]
    public void A_slider_winds_a_dial_which_snaps_when_the_slider_does()
    {
        var dial = Dial(0f, 100f, dial => dial.snapsInfo = [new(10f, 45f, 10f)], x: -0.3f);
        var slider = Slider("Slider", At(0f), new SnapLinearBasicMovementCustomDefinedActionObject
        {
            startPoint = Point(At(0f)),
            endPoint = Point(At(0.2f)),
            offsetInputArea = 0f,
            maxDistanceToStop = 0.0005f,
            snapsInfo = [new() { snapLeft = 0.2f, snapPoint = 0.5f, snapRight = 0.2f }],
        });
        var winder =
            new ChangeDeltaRotationServeAOObserver { objectsToSet = [dial], speed = 1f, cumulationObserver = ObserverDeltaCumulation.Both };
        var observer =
            Observe(slider, new DistancePointsAOObserver { startPositionAO = slider.startPoint, endPositionAO = slider.endPoint }, winder);

        // The slider is let go at 0.08 of 0.2, a phase of 0.4, so it snaps to 0.5 and winds the
        // dial to half of its 100 degrees.
        Player.Drag("Slider", At(0.08f));
        AwaitRest(slider);
        Assert.Equal(50f, dial.signedTotalDeltaAngle, 0.01f);
        // The observer is told directly that the slider's snap has ended. The dial's own snap
        // spans 35 to 55, so it goes from 50 to 45, and no frame runs before the check.
        observer.OnEndSnappingActionObject(false, slider);
        Assert.Equal(45f, dial.signedTotalDeltaAngle);
    }

    [Theory]
    [InlineData(ObserverDeltaCumulation.Positive, ObserverCurrentValueCummulation.Both, 1.5f, 3)]
    [InlineData(ObserverDeltaCumulation.Negative, ObserverCurrentValueCummulation.Both, -0.5f, 0)]
    [InlineData(ObserverDeltaCumulation.PositiveNegativeToPositive, ObserverCurrentValueCummulation.Both, 2f, 3)]
    [InlineData(ObserverDeltaCumulation.Both, ObserverCurrentValueCummulation.Clamp01, 0.5f, 2)]
    public void Changes_add_up_and_signal_at_every_update_past_the_threshold(
        ObserverDeltaCumulation which, ObserverCurrentValueCummulation kept, float sum, int signals)
    {
        var dial = Dial(0f, 1f);
        var counter = dial.SceneObject.Add(new ChangeDeltaEventServeObserver
        {
            cumulationObserver = which,
            cummulationCurrentValue = kept,
            triggerValue = 1f,
            logicHandler = dial.SceneObject.Add(new SignalLog(Heard)),
        });
        // Each change counts half here: 3 adds 1.5, NaN adds nothing and -1 takes 0.5 away. An
        // update signals whenever the sum is at least 1, even if it added nothing. With both
        // directions clamped to 0 to 1 the sums are 1, 1 and 0.5, which makes two signals.
        Array.ForEach([3f, float.NaN, -1f], change => counter.checkUpdateObserver(change, dial));
        Assert.Equal((sum, signals), (counter.currentValue, Heard.Count));
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(-0.25f, -30f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 40f)]
    public void The_two_sided_angle_observer_runs_its_negative_side_backwards(float phase, float angle)
    {
        // On the positive side 0.5 of 80 gives 40. On the negative side the angle shrinks as the
        // phase nears -1: at -0.25 it is -(1 - 0.25) * 40 = -30, and at -1 it is 0. Phase 0
        // belongs to the positive side and gives 0, not -40.
        var needle = Point(At(0f));
        needle.SceneObject.Add(new ChangeAnglesServeIncludeNegativeObserver
        {
            objectToSet = needle,
            finishAngleNegativePhase = 40f,
            finishAnglePositivePhase = 80f,
        }).checkUpdateObserver(phase, Dial(0f, 1f));
        Assert.Equal(angle, Scalar.DeltaAngle(0f, needle.EulerAngles.X), 0.01f);
    }

    /// <summary>
    /// Joins the serving observers to the source through a new holder object and returns the main
    /// observer, so that a test can also call it directly.
    /// </summary>
    private static BaseObserver Observe(BaseActionObject source, BaseObserver observer, params BaseServeObserver[] serves)
    {
        var holder = SceneObject.Create("Observer");
        // Observers that work with changes are sent the change in phase, the others the phase
        // itself.
        observer.serveObservers = [.. serves.Select(serve => new BaseObserver.BaseServeObserverContainer
        {
            observer = holder.Add(serve),
            sendDeltaPhase = serve is BaseServeDeltaObserver,
        })];
        source.eventReceivers.Add(new(holder, All<BaseActionObject.BasicEvents>()));
        holder.Add(observer);
        // The receivers are refreshed last, when the observer is already on the holder, so that
        // the source can find it there.
        source.refreshEventReceivers();
        return observer;
    }
}
