using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Restores a chapter: reads its saves, and has the graphs on its own object rebuild the scene from them.</summary>
public sealed class LoadingGameManager : MonoSingleton<LoadingGameManager>
{
    public const string LOAD_GAME_EVENT = "LOAD_GAME";

    public StartLoad? startLoad;
    public EndLoad? endLoad;

    /// <summary>Materials whose shaders are compiled during the load, and not when they are first seen.</summary>
    public List<Material?> shaderVariantsForThisScene = [];

    private GraphicalLogicHandler? grapHandler;
    private bool inLoadPhase;

    /// <summary>While it is set, nodes that would wait for the player run straight through.</summary>
    public bool InLoadPhase { get => inLoadPhase; set => inLoadPhase = value; }

    public void SendSignalToGLH(string s) => grapHandler.IfAlive()?.OnReceiveSignal(this, s);

    // It is registered by its first use, not here.
    protected override void OnCreate()
    {
        grapHandler = GetComponent<GraphicalLogicHandler>();
        startLoad?.startLoad += BeginLoadPhase;
        endLoad?.endLoad += () => inLoadPhase = false;
    }

    private void BeginLoadPhase()
    {
        inLoadPhase = true;
        shaderVariantsForThisScene.ForEach(Graphics.Prepare);

        // Resetting a checkpoint would otherwise save the reset values over the progress that is about to be read.
        CheckPointManager.WithoutSaving(() =>
        {
            var persistence = PersistenceManager.Instance();
            persistence?.initAllBlocks();
            persistence?.loadAllBlocks();
            DiaryManager.Instance(suppressError: true)?.DiaryLoad();
        });
        SendSignalToGLH(LOAD_GAME_EVENT);
    }
}
