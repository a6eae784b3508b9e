/*
 * Checks how single-instance managers are found, initialised and reported missing, and how the
 * services built on them handle locks, ids, tweens and graphics settings. xUnit builds the class
 * anew for each test, so each one starts on a fresh engine that Dispose takes down. A test sets up
 * objects or a scene, activates or destroys them, runs frames where time matters, and compares
 * what the managers return or the engine logged. The nested components are probes that count
 * initialisations, override an enabling hook, or look a manager up during destruction.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;
using static Qrv.Domrel.Tests.Saves.SavingGame;

namespace Qrv.Domrel.Tests.Services;

public sealed class ManagerTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AManagerIsInitialisedOncePerRegistration()
    {
        // A suppressed miss logs nothing and a plain miss logs one error, so TakeErrors returns a
        // single entry after the two lookups.
        Assert.Null(Counter.Instance(suppressError: true));
        Assert.Null(Counter.Instance());
        Assert.Equal([$"Instance of {typeof(Counter).FullName} is not in scene."], _engine.TakeErrors());

        var first = SceneObject.Create("First").AddComponent<Counter>();
        var second = SceneObject.Create("Second").AddComponent<Counter>();
        // Tuple elements are evaluated left to right, so both counts are read after the lookup.
        Assert.Equal((first, 1, 0), (Counter.Instance(), first.Inits, second.Inits));

        // Destroying the Counter that is not registered keeps the first as the manager but leaves
        // InitCalled false. The lookup with withoutInit does not set it; the plain lookup after
        // that initialises the first again, so its Inits goes from 1 to 2.
        second.DestroyNow();
        Assert.Equal((first, false), (Counter.Instance(withoutInit: true), Counter.InitCalled));
        Assert.Equal(2, Counter.Instance()?.Inits);

        Assert.Same(AudioTranscriptManager.Instance(), Get<AudioTranscriptManager>());
        // InitCalled is static and would outlive the scene, so a restart has to clear it.
        _engine.Restart();
        Assert.False(Counter.InitCalled);
    }

    [Fact]
    public void AMissingManagerIsFoundOnceOneAppearsHoweverItAppears()
    {
        Assert.Null(Counter.Instance(suppressError: true));
        var asleep = SceneObject.Create("Asleep");
        asleep.SetActive(false);
        // Added while its object is inactive: the component exists, but a lookup must miss it
        // until the object is switched on.
        var first = asleep.AddComponent<Counter>();
        Assert.Null(Counter.Instance(suppressError: true));
        asleep.SetActive(true);
        Assert.Same(first, Counter.Instance(suppressError: true));

        // The second stands aside, inactive, when the first goes; it is found once it is active again.
        var spare = SceneObject.Create("Spare");
        var second = spare.AddComponent<Counter>();
        spare.SetActive(false);
        first.SceneObject.DestroyNow();
        Assert.Null(Counter.Instance(suppressError: true));
        spare.SetActive(true);
        Assert.Same(second, Counter.Instance(suppressError: true));

        // One in a scene that is activated later.
        second.SceneObject.DestroyNow();
        Assert.Null(Counter.Instance(suppressError: true));
        var scene = new Scene("room");
        var third = scene.CreateObject("Third").AddComponent<Counter>();
        SceneManager.Activate(scene);
        Assert.Same(third, Counter.Instance(suppressError: true));
    }

    [Fact]
    public void AMissNeverHidesALiveManager()
    {
        // Asked from a neighbour's destruction hook while the registered one goes: a live one behind it is the manager.
        var old = SceneObject.Create("Old");
        old.AddComponent<Counter>();
        old.AddComponent<AskerOnDestroy>();
        var live = SceneObject.Create("Live").AddComponent<Counter>();
        old.DestroyNow();
        Assert.Same(live, Counter.Instance(suppressError: true));

        // Disabled, on an object switched off and on again: no hook of its own runs.
        var spare = SceneObject.Create("Spare");
        var disabled = spare.AddComponent<Counter>();
        disabled.Enabled = false;
        spare.SetActive(false);
        live.SceneObject.DestroyNow();
        // This miss comes before the object is switched on, so a lookup that held on to it would
        // fail the next assertion.
        Assert.Null(Counter.Instance(suppressError: true));
        spare.SetActive(true);
        Assert.Same(disabled, Counter.Instance(suppressError: true));

        // Enabled, of a subclass whose enabling hook leaves out the base's: made while another was the manager, so that its creation
        // registers nothing, and switched off and on again after a miss.
        var first = SceneObject.Create("First").AddComponent<Silent>();
        var asleep = SceneObject.Create("Asleep");
        var silent = asleep.AddComponent<Silent>();
        asleep.SetActive(false);
        first.SceneObject.DestroyNow();
        Assert.Null(Silent.Instance(suppressError: true));
        asleep.SetActive(true);
        Assert.Equal((silent, true), (Silent.Instance(suppressError: true), silent.WasEnabled));
    }

    [Fact]
    public void AManagerThatAGraphsSceneLacksIsReportedOnceWithWhoNeedsIt()
    {
        var scene = new Scene("hall");
        // Three components need the manager over three frames, yet one error is expected, and it
        // names Door, the first one created. The scene is built without AddManagers so that the
        // manager is absent.
        foreach (var name in (string[])["Door", "Lamp", "Clock"])
        {
            scene.CreateObject(name).Add(new IdentifiableComponent()).Id();
        }

        SceneManager.Activate(scene);
        _engine.RunFrames(3);

        Assert.Equal(
            [$"Instance of {typeof(ComponentsManager).FullName} is not in scene. The scene \"hall\" needs one for \"Door\": IdentifiableComponent."],
            _engine.TakeErrors());
    }

    [Fact]
    public void TheFacadeSpeaksOnlyWhileNoLoggerExists()
    {
        // Entries logged before this point are skipped in the comparison. Without a Logging
        // component "x" reaches the engine's log at Info level, even through Log_Error; once the
        // component exists, "y" adds nothing there.
        var before = _engine.Log.Count;
        Logging.Log_Error("x");
        SceneObject.Create("Logger").AddComponent<Logging>();
        Logging.Log_Error("y");

        Assert.Equal([new LogEntry(LogLevel.Info, "LOGGIN Pri Neexistujucej instancii: x")], _engine.Log.Skip(before));
    }

    [Fact]
    public void LocksNestAndAnnounceOnlyTheChanges()
    {
        var controls = SceneObject.Create("Controls").AddComponent<LogicControllerManager>();
        var heard = new List<string>();
        controls.FlagChanged += (flag, operation, mask) => heard.Add($"{operation} {flag} {(int)mask}");
        controls.FlagUnlock += (flag, _) => heard.Add($"free {flag}");

        // Unlocking a flag that nobody holds is silent: heard gets no entry for it.
        controls.unlockControl(GameControlingFlagsEnum.Input);
        // Each flag is announced separately, but with the mask after the whole change: 48 is 32
        // for UsePowers plus 16 for Input, and 16 remains once UsePowers is unlocked.
        controls.lockControl(GameControlingFlagsEnum.UsePowers | GameControlingFlagsEnum.Input);
        // A second hold on Input, so neither taking nor releasing it is announced. The repeated
        // Release must count for nothing, or it would undo the hold taken by lockControl and Input
        // would read as free below.
        var held = ControlLock.Take(GameControlingFlagsEnum.Input);
        held.Release();
        held.Release();
        controls.unlockControl(GameControlingFlagsEnum.UsePowers);

        Assert.Equal(["Lock UsePowers 48", "Lock Input 48", "Unlock UsePowers 16", "free UsePowers"], heard);
        Assert.Equal(
            (false, true), (controls.CheckControl(GameControlingFlagsEnum.Input), controls.CheckControl((GameControlingFlagsEnum)128)));
    }

    [Fact]
    public void AnIdStaysWithItsFirstHolderAndRenderGroupsFollowTheProgress()
    {
        var scene = new Scene("room").AddManagers();
        var (entered, door) = (new ValueNode(), scene.CreateObject("Door"));
        // The twin claims the id that the door already holds. Destroying it later must not remove
        // the door's entry.
        var twin = scene.CreateObject("Twin").Add(new IdentifiableComponent { CompID = door.Id() });
        var shelf = scene.CreateObject("Shelf").AddComponent<MeshRenderer>();
        var hall = scene.CreateObject("Hall").AddComponent<IdentifiableOptComponent>();
        // The shelf's group hangs under the hall's, whose progress point is still at 0, so the
        // refresh forces the renderer off. Raising the point to 1 changes the answer of
        // shouldEnableRenderer without another refresh.
        shelf.SceneObject.Add(new IdentifiableOptComponent { IDOptParent = hall, RenderersUnderMe = [shelf] }).Id();
        hall.Id();
        hall.AddProgressPoint(entered);
        SceneManager.Activate(scene);

        twin.DestroyNow();
        Get<ComponentsManager>().RefreshOptimizationComponents();
        Assert.Same(door, door.Id().GetFromComponentsManager()?.SceneObject);
        Assert.True(shelf.ForcedOff);

        entered.Value = 1f;
        Assert.True(Get<ComponentsManager>().shouldEnableRenderer(shelf));
    }

    [Fact]
    public void TweensEndExactlyAndAlwaysUnlock()
    {
        SceneManager.Activate(new Scene("room").AddManagers());
        _engine.RunFrames();
        var tweens = Get<CustomCoroutinesManager>();
        var (slider, wheel, doomed) =
            (SceneObject.Create("A").Transform, SceneObject.Create("B").Transform, SceneObject.Create("C").Transform);
        const GameControlingFlagsEnum Input = GameControlingFlagsEnum.Input;

        // The curve stops at 0.5, so two sixtieths into the one-second move X is 2/60 * 0.5, about
        // 0.0167. The end must still be exactly UnitX, which the curve's last value alone would
        // not give.
        tweens.move(slider, Vector3.UnitX, 1f, Curve.Linear(endValue: 0.5f), control: Input);
        tweens.rotationCustom(wheel, 1f, Curve.Linear(), rotationAngleX: -30f, rotationAngleY: 90f, oppositeY: true, control: Input);
        // This move would hold Input for 99 seconds. Its object is destroyed early, and Input can
        // read as free after 1.1 seconds only if that releases the lock too.
        tweens.move(doomed, Vector3.UnitX, 99f, Curve.Linear(), control: Input);
        _engine.RunFrames();
        Assert.Equal(2f / 60 * 0.5f, slider.Position.X, tolerance: 1e-5f);
        doomed.SceneObject.Destroy();
        _engine.RunSeconds(1.1);

        Assert.Equal(Vector3.UnitX, slider.Position);
        Assert.True(Vector3.Distance(wheel.Forward, Vector3.Left) < 1e-3f);
        Assert.True(Get<LogicControllerManager>().CheckControl(Input));

        // With time stopped, a move of zero duration has to land inside the call: no frame runs
        // before the position is read.
        Time.Scale = 0f;
        _engine.RunFrames();
        tweens.move(slider, Vector3.UnitY, 0f, Curve.Linear());
        Assert.Equal(Vector3.UnitY, slider.Position);
    }

    [Fact]
    public void SettingsScaleTheInterfaceAndQualityFollowsTheDevice()
    {
        // The device is passed in when an engine is built, so this test makes its own, disposed at
        // the end of the method and before the field's engine.
        using var weak =
            new TestEngine(options => options with { Device = new() { SystemMemoryMegabytes = 1499, GraphicsMemoryMegabytes = 256 } });
        weak.Host.Size = (2400, 1080);
        weak.RunFrames();
        var quality = SceneObject.Create("Quality").AddComponent<QualitySettingsManager>();
        var scene = new Scene("menu").AddManagers();
        var scaler = scene.CreateObject<RectTransform>("Canvas").AddComponent<CanvasScaler>();
        SceneManager.Activate(scene);
        Assert.Equal((1.824f, false, true), (MathF.Round(quality.MainDownscaling, 3), quality.UseFog, Graphics.SkipsTopMipLevel));

        // Boosting lowers the downscaling from 1.824 to 1.5, while the interface value 0.5 keeps
        // the reference width at 1920 and gives a height of 1026.
        quality.boostGraphicQuality(true);
        Get<GlobalSettingsManager>().ChangeUIScalersValues(0.5f);

        Assert.Equal((1.5f, new Vector2(1920f, 1026f)), (quality.MainDownscaling, scaler.ReferenceResolution));
    }

    private sealed class Silent : MonoSingleton<Silent>
    {
        public bool WasEnabled { get; private set; }

        /// <summary>
        /// Does not call base.OnEnable, so nothing the base does there happens for this type. The
        /// flag proves that the override ran.
        /// </summary>
        protected override void OnEnable() => WasEnabled = true;
    }

    private sealed class AskerOnDestroy : Component
    {
        /// <summary>
        /// The result is dropped: the lookup is made for what it may do to later lookups.
        /// </summary>
        protected override void OnDestroy() => Counter.Instance(suppressError: true);
    }

    private sealed class Counter : MonoSingleton<Counter>
    {
        public int Inits { get; private set; }

        /// <summary>
        /// Asks for the instance from within its own initialisation. If that started Init again it
        /// would recurse without end; the counts of 1 and 2 in the test hold only when the nested
        /// call returns without another run.
        /// </summary>
        public override void Init()
        {
            base.Init();
            Instance();
            Inits++;
        }
    }
}
