/*
 * Ties a stage's scene object to the stage manager. On creation it initialises the stage's camera
 * module and subscribes to the manager's events for entering and leaving. When the reported stage
 * is its own, it forces the listed renderers off after the entry and releases them on leaving. The
 * manager found at creation is kept, so that destruction unsubscribes from that same object.
 */
using Qrv.Domrel.Core.Cameras;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Stage;

/// <summary>The logic handler of one stage. It reacts only while that stage is current, unless the sender insists.</summary>
public class StageControl : GraphicalLogicHandler
{
    public StageNode? ControledStage;

    /// <summary>The close-up view of an item.</summary>
    public bool IsInventoryStage;

    /// <summary>Hidden from the end of the entry until the player leaves.</summary>
    public List<Renderer?> renderersToHide = [];

    private StageManager? _stages;

    public bool InitPerformed { get; private set; }

    public string StageName => ControledStage?.StageName ?? "";

    public BaseCameraModule? CameraModule => ControledStage?.StageCameraModule;

    public void PerformInit()
    {
        // The flag is set even when there is no camera module, so a module assigned later is not
        // initialised by another call.
        if (!InitPerformed)
        {
            CameraModule?.InitInGameCameraModule();
            InitPerformed = true;
        }
    }

    public void enableMeshes()
    {
        foreach (var renderer in renderersToHide)
        {
            // Only a ComponentsManager that answers false keeps the renderer off. Without a
            // manager the result is null, which passes the test.
            if (renderer.IsAlive() && ComponentsManager.Instance(suppressError: true)?.shouldEnableRenderer(renderer) != false)
            {
                renderer.ForcedOff = false;
            }
        }
    }

    public void disableMeshes() => renderersToHide.ForEach(static renderer => renderer.IfAlive()?.ForcedOff = true);

    protected override void OnCreate()
    {
        base.OnCreate();
        PerformInit();
        _stages = StageManager.Instance();
        _stages?.EnteredStageAfterTransition += HideIfMine;
        _stages?.LeaveStage += ShowIfMine;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _stages?.EnteredStageAfterTransition -= HideIfMine;
        _stages?.LeaveStage -= ShowIfMine;
    }

    private void HideIfMine(StageControl entered)
    {
        // Nodes are compared, not controls, so a different control of the same node reacts too.
        if (entered.ControledStage == ControledStage)
        {
            disableMeshes();
        }
    }

    private void ShowIfMine(StageControl left)
    {
        if (left.ControledStage == ControledStage)
        {
            enableMeshes();
        }
    }
}
