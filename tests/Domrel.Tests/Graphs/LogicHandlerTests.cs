/*
 * Checks how a logic graph runs when signals arrive: order, timing, control locks, cancelling,
 * cycles, stages, event verifiers and missing targets. Chains are wired on Script first, then
 * started with Send or by a call on the handler. Instant nodes act inside Send, while timed ones
 * need Engine to run frames. Results are read from Trace, which the Note nodes fill, from the
 * incidents in Noted and from the locks.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Tests.Graphs;

public sealed class LogicHandlerTests : GraphTest
{
    [Fact]
    public void InstantChainsRunDepthFirstAndTimedNodesFinishBeforeAnyOutputIsFollowed()
    {
        var fork = Script.When("go").Then(Note("first"));
        fork.Then(Note("deep")).Then(Note("a", seconds: 1f)).Then(Note("after a"));
        fork.Then(Note("wide")).Then(Note("b", seconds: 1f)).Then(Note("after b"));

        // Signals match by exact case: "Go" finds no listener, so the trace holds one pass. Timed
        // notes write as they end, so "a" and "b" are still missing.
        Send("Go");
        Send("go");
        Assert.Equal(["first", "deep", "wide"], Trace);

        // 0.9 s pass, then a paused second adds nothing. The last 0.15 s makes 1.05 s, so both
        // notes end before either output is followed.
        Engine.RunSeconds(0.9);
        Script.Handler.PauseLogicHandler = true;
        Engine.RunSeconds(1);
        Assert.Equal(3, Trace.Count);

        Script.Handler.PauseLogicHandler = false;
        Engine.RunSeconds(0.15);
        Assert.Equal(["a", "b", "after a", "after b"], Trace[3..]);
    }

    [Fact]
    public void EachRunOfATimedNodeHasItsOwnStateAndLock()
    {
        var node = new Ramp { NodeDuration = 1f, Target = Register(Script.Handler) };
        Script.When("go").Then(node).Locking(GameControlingFlagsEnum.Input);
        Send("go");
        Engine.RunSeconds(0.5);
        Send("go");
        Engine.RunSeconds(0.25);

        // The first run has had 0.5 + 0.25 = 0.75 s, the second 0.25 s. Each advances its own
        // copy, so the wired node's Reached stays 0.
        var phases = Script.Handler.LogicNodeList.Select(run => MathF.Round(((Ramp)run.LogicNode).Reached, 2));
        Assert.Equal([0.75f, 0.25f], phases);
        Assert.Equal(0f, node.Reached);

        // At 1.25 s the first run is over, but the second stands at 0.75 s and still holds its
        // lock.
        Engine.RunSeconds(0.5);
        Assert.False(AllIsFree);
        Engine.RunSeconds(0.5);
        Assert.True(AllIsFree);
        Assert.Empty(Noted);
    }

    [Theory]
    [InlineData("turns instant", true)]
    [InlineData("ends early", true)]
    [InlineData("changes its mask", true)]
    [InlineData("is destroyed", false)]
    [InlineData("loses its handler", false)]
    [InlineData("throws at its start", false)]
    [InlineData("throws while it runs", false)]
    [InlineData("throws at its end", false)]
    public void ANodeReleasesExactlyWhatItLocked(string fate, bool goesOn)
    {
        Script.When("go").Then(new Probe
        {
            NodeDuration = fate == "ends early" ? 999f : 0.5f,
            Starting = node => node.NodeDuration = fate switch
            {
                "turns instant" => 0f,
                "throws at its start" => throw new InvalidOperationException(fate),
                _ => node.NodeDuration,
            },
            Updating = node =>
            {
                // The probe holds Input by now. Releasing by a changed mask would leave Input
                // locked and undo the UseDiary lock that the test itself takes.
                switch (fate)
                {
                    case "ends early": node.NodeDuration = 0f; break;
                    case "changes its mask": node.controlFlags = LogicControllerManager.GameControlingFlagsEditorEnum.UseDiary; break;
                    case "is destroyed": node.Destroy(); break;
                    case "loses its handler": Script.Handler.DestroyNow(); break;
                    case "throws while it runs": throw new InvalidOperationException(fate);
                }
            },
            Finishing = _ => Assert.NotEqual("throws at its end", fate),
        }).Locking(GameControlingFlagsEnum.Input).Then(Note("next"));
        Script.When("go").Then(Note("sibling"));
        Controls.lockControl(GameControlingFlagsEnum.UseDiary);

        Send("go");
        Engine.RunSeconds(1);

        Assert.Equal(
            (true, false), (Controls.CheckControl(GameControlingFlagsEnum.Input), Controls.CheckControl(GameControlingFlagsEnum.UseDiary)));
        // The sibling is instant and runs inside Send, so it is there even when the handler is
        // destroyed later. Sorting makes its place before "next" irrelevant.
        Assert.Equal(goesOn ? ["next", "sibling"] : ["sibling"], Trace.Order());
        Assert.Equal(fate.StartsWith("throws") ? 1 : 0, Engine.TakeErrors().Count);
    }

    [Fact]
    public void CancellingEndsAllRunsOfANodeEvenFromInsideTheFrameWalk()
    {
        var slow = Script.When("go").Then(Note("slow", seconds: 5f)).Locking();
        slow.Then(Note("never"));
        Script.When("stop").Cancel(slow);
        Script.When("later").Then(new Probe { NodeDuration = 0.01f, Finishing = _ => Send("stop") });
        Script.When("later").Then(Note("same frame", seconds: 0.01f));
        Send("go");
        Send("go");
        Send("later");

        // The probe ends in this frame and sends "stop" from within the walk over the running
        // nodes. Both runs of slow end at once and write their note, but their output is not
        // followed, and the walk still reaches "same frame".
        Engine.RunFrames();
        Assert.Equal(["slow", "slow", "same frame"], Trace);
        Assert.True(AllIsFree);
        Assert.Empty(Script.Handler.LogicNodeList);
    }

    [Fact]
    public void AForkingCycleOfInstantNodesIsLoggedOnceAndEnded()
    {
        var loop = Script.When("go").Then(new Reroute());
        // The node leads back to itself twice, by this link and by resending its own signal, so
        // each pass would start two more: 2, 4, 8. One error must cover them all, and the handler
        // must still answer "other".
        loop.Then(loop.Last);
        loop.Send("go");
        Script.When("other").Then(Note("other"));

        Send("go");
        Send("other");

        Assert.Contains("cycle", Assert.Single(Engine.TakeErrors()));
        Assert.Equal(["other"], Trace);
    }

    [Fact]
    public void AStageListensOnlyWhileCurrentUnlessANodeSendsToIt()
    {
        SceneObject.Create("Stages").AddComponent<StageManager>();
        var desk = Script.Of(SceneObject.Create("Desk").AddComponent<StageControl>());
        Register(desk.Handler);
        desk.When("knock").Then(Note("desk"));
        Script.When("direct").Send("knock", to: desk);
        Script.When("current").SendToCurrentStage("knock");

        // Nothing makes Desk the current stage, so these three sends are dropped. Naming the desk
        // as target or setting sendOutOfCurrentStage gets through, once each.
        desk.Handler.OnReceiveSignal(null, "knock");
        LogicHandler.SendSignalToLogicHandler(desk.Handler.CompID, "knock");
        Send("current");
        Assert.Empty(Trace);

        Send("direct");
        desk.Handler.OnReceiveSignal(null, "knock", sendOutOfCurrentStage: true);
        Assert.Equal(["desk", "desk"], Trace);
    }

    [Fact]
    public void NotificationsReachOnlyTheVerifiersOfTheirKindObjectAndZone()
    {
        var lever = SceneObject.CreateTemplate("Lever").AddComponent<SnapNormalRotationActionObject>();
        var slot = SceneObject.CreateTemplate("Slot").AddComponent<TriggerZone>();
        const BaseZoneActionObject.ZoneEvents Enters = BaseZoneActionObject.ZoneEvents.IEnterZoneHandlerActionObject;
        Script.When("Lever").Then(Note("signal"));
        Script.Listen(new CustomAOTriggerZoneEventVerifer
        {
            customSignal = "Lever",
            zoneSignal = "Slot",
            events = BaseCustomTriggerZoneActionObject.TriggerEvents.IEnterTriggerZone,
        }).Then(Note("trigger"));
        Script.Listen(new CustomAOZoneEventVerifer { customSignal = "Lever", events = Enters }).Then(Note("any zone"));
        Script.Listen(new CustomAOZoneEventVerifer { customSignal = "Lever", zoneSignal = "Other", events = Enters })
            .Then(Note("other zone"));
        Script.Listen(new CustomAOBasicEventVerifer { customSignal = "Lever", events = (BaseActionObject.BasicEvents)136 })
            .Then(Note("ended"));
        Script.Listen(new CustomAOSnapEventVerifer { customSignal = "Dial", events = (BaseTriggerSnapActionObject.SnapEvents)3 })
            .Then(Note("dial"));

        // Entering Slot answers the zone verifier that names no zone and the trigger verifier that
        // names Slot. The plain "Lever" listener stays quiet, since a notification is not a
        // signal, and "ended" comes once in five calls.
        Script.Handler.OnEnterZoneHandlerActionObject(slot, lever);
        Script.Handler.OnExitZoneHandlerActionObject(slot, lever);
        Script.Handler.OnStartMovingActionObject(true, lever);
        Script.Handler.OnEndSnappingActionObject(true, lever);
        Script.Handler.OnEndMovingActionObject(true, lever);

        Assert.Equal(["any zone", "trigger", "ended"], Trace);
    }

    [Fact]
    public void AMissingTargetIsSkippedInSilenceButCanBeObserved()
    {
        Script.When("go").Then(new Ramp { NodeDuration = 0.1f, Target = new ObjectID { ID = "Gone" } }).Then(Note("next"));
        // Counted after the wiring, so that what the setup logged does not matter.
        var logged = Engine.Log.Count;

        Send("go");
        Engine.RunSeconds(0.2);

        Assert.Equal(["next"], Trace);
        Assert.Matches("^UnresolvedTarget: Room #2 .*Gone_0", Assert.Single(Noted));
        Assert.Equal(logged, Engine.Log.Count);
    }

    private sealed class Ramp : TimedNode
    {
        public ObjectID? Target;

        public float Reached { get; private set; }

        /// <summary>
        /// False when the target cannot be resolved; the chain goes on to the next node all the
        /// same.
        /// </summary>
        protected override bool Begin() => Resolve<Transform>(Target) is not null;

        protected override void Advance(float t) => Reached = t;
    }
}
