/*
 * Pins down when components are created, enabled, started, run and destroyed, and what outlives a
 * scene or a run. Several tests put HookRecorder components on objects, move the engine on with
 * RunFrames or RunSeconds and compare the journal text, which shows both which hooks ran and in
 * what order. TakeJournal empties the journal, so a call whose result is dropped marks where the
 * observation begins. The other tests watch game time, allocated bytes or weak references instead.
 */
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Tests.Core;

public sealed class LifecycleTests : TestEngine
{
    [Fact]
    public void HooksRunByOrderNumberAndThenInSceneOrder()
    {
        var scene = new Scene("room");
        var a = scene.CreateObject("a");
        a.AddComponent<HookRecorder>();
        scene.CreateObject("c").AddComponent<HookRecorder>();
        // Added after "c" but as a child of "a", so scene order, which goes through children
        // before the next root, puts it ahead of "c".
        a.CreateChild("b").AddComponent<HookRecorder>();
        scene.CreateObject("early").AddComponent<EarlyRecorder>();
        // Nothing runs while the scene is not yet active.
        Assert.Equal("", HookRecorder.TakeJournal());

        SceneManager.Activate(scene);
        Assert.Equal("early.create early.enable a.create a.enable b.create b.enable c.create c.enable", HookRecorder.TakeJournal());

        // Switching "a" off and on enables "a" and "b" again after "c". The next frame must still
        // start and run them in scene order, with every start before the first frame hook.
        a.SetActive(false);
        a.SetActive(true);
        HookRecorder.TakeJournal();
        RunFrames();
        Assert.Equal("early.start a.start b.start c.start early.frame a.frame b.frame c.frame", HookRecorder.TakeJournal());
    }

    [Fact]
    public void ADisabledComponentIsCreatedButOneThatWasNeverActiveIsNot()
    {
        var disabled = SceneObject.Create("disabled");
        disabled.Add(new HookRecorder { Enabled = false });
        var inactive = disabled.CreateChild("inactive");
        // Switched off before the recorder is added, so that recorder never sits on an active
        // object. It gets no create, and therefore no destroy either.
        inactive.SetActive(false);
        inactive.AddComponent<HookRecorder>();

        disabled.Destroy();
        // Destroy does not take effect at once: the child is still alive here and goes with its
        // parent during the next frame.
        Assert.True(inactive.IsAlive());
        RunFrames();

        Assert.Equal("disabled.create disabled.destroy", HookRecorder.TakeJournal());
        Assert.False(inactive.IsAlive());
        Assert.Empty(SceneManager.ActiveScene.Roots);
    }

    [Fact]
    public void AComponentThatDeactivatesItsObjectWhileCreatedIsNeverEnabled()
    {
        var holder = SceneObject.Create("shy");
        // Then is set in the initializer, so it is in place when the create hook runs. No disable
        // follows, because the component was never enabled.
        holder.Add(new HookRecorder { Then = _ => holder.SetActive(false) });
        RunFrames();
        Assert.Equal("shy.create", HookRecorder.TakeJournal());
    }

    [Fact]
    public void AnExceptionInAHookIsLoggedWithThePathAndTheFrameGoesOn()
    {
        var faulty = SceneObject.Create("Safe").CreateChild("Dial").AddComponent<HookRecorder>();
        SceneObject.Create("next").AddComponent<HookRecorder>();
        RunFrames();
        HookRecorder.TakeJournal();

        // The recorder notes its hook before it calls Then, so "Dial.frame" is in the journal
        // despite the exception, and "next.frame" shows that the other object still had its turn.
        faulty.Then = _ => throw new InvalidOperationException("jammed");
        RunFrames();
        faulty.Then = null;

        Assert.Equal("Dial.frame next.frame", HookRecorder.TakeJournal());
        Assert.Equal("\"Safe/Dial\": HookRecorder: InvalidOperationException: jammed", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void DelayedDestructionWaitsForGameTime()
    {
        var doomed = SceneObject.Create("doomed");
        doomed.Destroy(0.5f);
        // At scale 0 a whole second passes without using up any of the delay. After that 0.45
        // seconds are too few for 0.5, and a further 0.1 brings the total to 0.55.
        Time.Scale = 0f;
        RunSeconds(1);
        Assert.Equal(0f, Time.Delta);
        Time.Scale = 1f;
        RunSeconds(0.45);
        Assert.True(doomed.IsAlive());
        RunSeconds(0.1);
        Assert.False(doomed.IsAlive());
    }

    [Fact]
    public void ASecondRunFindsNothingOfTheFirstButItsPreferences()
    {
        // Marked to survive scene changes, so its absence later is due to the restart and not to
        // an ordinary change of scene.
        SceneObject.Create("kept").AddComponent<HookRecorder>().SceneObject.SurviveSceneChanges();
        var firstChance = Chance.Value();
        Runtime.Preferences.Set("consent", 1);
        Time.Scale = 0f;

        Restart();

        Assert.Equal("", HookRecorder.TakeJournal());
        Assert.Null(SceneManager.FindComponent<HookRecorder>());
        // Both runs draw the same first random value, so the generator starts from the same state
        // in each. The time scale is back at 1, and only the preference is carried over.
        Assert.Equal((1f, firstChance, 1), (Time.Scale, Chance.Value(), Runtime.Preferences.GetInt("consent")));
    }

    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        var idler = SceneObject.Create("idler").AddComponent<Idler>();
        idler.StartRoutine(Idle());
        // Warms up first, so that one-time allocations fall outside the measurement.
        RunFrames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The frames cover physics steps and a routine that wakes every 0.05 seconds. A
        // HookRecorder would not do here, as its entries are new strings.
        RunFrames(50);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static IEnumerator<Wait> Idle()
        {
            while (true)
            {
                yield return Wait.Seconds(0.05f);
            }
        }
    }

    [Fact]
    public void AChangeOfSceneLetsGoOfTheLastRoomBeforeTheNextOneRunsAFrame()
    {
        var lastRoom = RunARoomAndLetItGo();
        // The second collection takes up what finalizers let go of during the wait.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // Joins the type names of whatever is still alive, so a failure says what was held.
        Assert.Equal("", string.Join(" ", lastRoom.Where(held => held.Reference.IsAlive).Select(held => held.Name)));
        RunFrames();
    }

    // Apart, so that no local of the test itself keeps the room alive.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private List<(string Name, WeakReference Reference)> RunARoomAndLetItGo()
    {
        var room = new Scene("last");
        var faller = room.CreateObject("faller");
        faller.Add(new BoxCollider());
        var body = faller.Add(new RigidBody());
        var idler = room.CreateObject("idler").AddComponent<Idler>();
        var recorder = room.CreateObject("recorder").AddComponent<HookRecorder>();
        var eye = room.CreateObject("eye").AddComponent<Camera>();
        SceneManager.Activate(room, SceneLoadMode.Single);
        var waiting = idler.StartRoutine(Idle());
        // Lets the parts take part in physics, routines and drawing before the room is dropped.
        // The wall below comes afterwards, so its renderer is let go without having been through a
        // frame.
        RunFrames(3);
        var wall = room.CreateObject("wall");
        wall.IsStatic = true;
        var shown = wall.AddComponent<MeshRenderer>();
        HookRecorder.TakeJournal();

        SceneManager.Activate(new Scene("next"), SceneLoadMode.Single);
        Assert.False(waiting.IsRunning);
        // Only names and weak references leave the method; a strong reference in the result would
        // keep the room alive.
        object[] held = [body, idler, recorder, eye, shown, room];
        return [.. held.Select(part => (part.GetType().Name, new WeakReference(part)))];

        static IEnumerator<Wait> Idle()
        {
            while (true)
            {
                yield return Wait.Seconds(0.05f);
            }
        }
    }

    /// <summary>
    /// Lower numbers run first, so this recorder comes before the plain ones wherever it stands in
    /// the scene.
    /// </summary>
    [HookOrder(-1)]
    private sealed class EarlyRecorder : HookRecorder;

    /// <summary>
    /// Moves its object in every physics step, to give otherwise quiet frames some transform work.
    /// </summary>
    private sealed class Idler : Component
    {
        protected override void OnPhysicsStep() => Transform.LocalPosition += Vector3.Up * Time.Delta;
    }
}
