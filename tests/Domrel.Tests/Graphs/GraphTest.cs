using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.Graphs.Logic;

namespace Qrv.Domrel.Tests.Graphs;

/// <summary>A running scene with its managers and one script, and nodes that note what is done to them.</summary>
public abstract class GraphTest : IDisposable
{
    protected GraphTest()
    {
        var scene = new Scene("test").AddManagers();
        Script = Script.Of(scene.CreateObject("Room"));
        Controls = scene.Manager<LogicControllerManager>();
        SceneManager.Activate(scene, SceneLoadMode.Single);
        Incidents.Occurred += (kind, text) => Noted.Add($"{kind}: {text}");
    }

    protected TestEngine Engine { get; } = new();
    protected Script Script { get; }
    protected LogicControllerManager Controls { get; }
    protected List<string> Trace { get; } = [];
    protected List<string> Noted { get; } = [];
    protected bool AllIsFree => Controls.CheckControl(LogicControllerManager.Everything);

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>For an object made while the scene runs, whose identity was created before it had an id.</summary>
    protected static ObjectID Register(Component component)
    {
        var id = component.Id();
        (component as IdentifiableComponent ?? component.GetComponent<IdentifiableComponent>())?.InvokeRegister();
        return id;
    }

    protected void Send(string signal) => Script.Handler.OnReceiveSignal(null, signal);

    protected Probe Note(string text, float seconds = 0f) => new() { Finishing = _ => Trace.Add(text), NodeDuration = seconds };

    /// <summary>Calls back with the node that really runs, which for a timed one is a copy.</summary>
    protected sealed class Probe : OneWayNode
    {
        [Stored] private Callbacks _callbacks = new();

        public Action<Probe> Starting { init => _callbacks.Start = value; }
        public Action<Probe> Updating { init => _callbacks.Update = value; }
        public Action<Probe> Finishing { init => _callbacks.Finish = value; }

        public override void NodeExecutionStart(float timeStart, NodeSlotEnum signalINFlags, LogicHandler logic) =>
            _callbacks.Start?.Invoke(this);

        public override void NodeExecutionUpdate(float deltaTime) => _callbacks.Update?.Invoke(this);

        public override NodeSlotEnum NodeExecutionFinish()
        {
            _callbacks.Finish?.Invoke(this);
            return NodeSlotEnum.S1;
        }

        private sealed class Callbacks
        {
            public Action<Probe>? Start, Update, Finish;
        }
    }
}
