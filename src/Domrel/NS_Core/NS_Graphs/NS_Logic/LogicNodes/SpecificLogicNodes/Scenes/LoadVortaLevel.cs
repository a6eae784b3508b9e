/*
 * Loads at once in NodeExecutionStart, or starts a background load there that NodeExecutionUpdate
 * takes through its phases: wait for the load, fade, activate. NodeDuration keeps the node running
 * meanwhile and drops to zero when the load reports an error, which NodeExecutionFinish then logs.
 */
using Qrv.Domrel.Core.UI;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Loads a scene without the scene loader: at once, or in the background with a fade. Nothing follows this node.</summary>
public sealed class LoadVortaLevel : OneWayNode
{
    // The new scene ends the graph long before.
    private const float Endless = 9999f;
    private const int FadeSortOrder = 10;

    public string levelToLoad = "";
    public bool asyncLoad;

    /// <summary>Only for a load at once.</summary>
    public bool additiveLoad;

    /// <summary>No longer supported.</summary>
    public bool loadSceneFromCurrentProfile;

    public float fadeOutDuration = 1f;
    public Color fadeOutFinalColor = Color.Black;
    public Curve fadeOutCurve = Curve.Linear();

    /// <summary>What shows the progress, if anything.</summary>
    public ObjectID? loadStateImplementatorID;

    /// <summary>
    /// Set for a background load alone; while it is null, updates do nothing.
    /// </summary>
    private SceneLoad? _load;
    private float ElapsedTime;
    private LoadingPhaseEnum LoadingPhase;
    private BaseLoadStateImplementator? LSI;

    /// <summary>
    /// Loading has to stay the first member, because a new node starts in it through the zero
    /// default of the field.
    /// </summary>
    public enum LoadingPhaseEnum { Loading, FadingOut, Finished, WaitingForTransition }

    /// <summary>
    /// Can change during a run: 9999 while a background load has no error, and 0 for a load at
    /// once, the unsupported option or a failed load.
    /// </summary>
    public override float NodeDuration => asyncLoad && !loadSceneFromCurrentProfile && _load?.Error is null ? Endless : 0f;

    public override void NodeExecutionStart(float timeStart, NodeSlotEnum signalINFlags, LogicHandler logic)
    {
        if (loadSceneFromCurrentProfile)
        {
            Logging.Log_Error("NOT SUPPORTED ANYMORE");
        }
        else if (asyncLoad)
        {
            // Held back when ready, so that the old scene is still there to fade out.
            _load = SceneManager.LoadAsync(levelToLoad, activate: false);
            LSI = loadStateImplementatorID is null ? null : Resolve<BaseLoadStateImplementator>(loadStateImplementatorID);
        }
        else
        {
            SceneManager.LoadNow(levelToLoad, additiveLoad ? SceneLoadMode.Additive : SceneLoadMode.Single);
        }
    }

    public override void NodeExecutionUpdate(float deltaTime)
    {
        if (_load is null)
        {
            return;
        }

        LSI.IfAlive()?.UpdateLoadProgress(_load.Progress);
        switch (LoadingPhase)
        {
            // Runs once, as it leaves the phase at the same time. A load that never succeeds
            // starts no fade.
            case LoadingPhaseEnum.Loading when _load.Succeeded:
                (ElapsedTime, LoadingPhase) = (0f, LoadingPhaseEnum.FadingOut);
                CameraManager.Instance()?.StartCameraFading(
                    fadeOutFinalColor, fadeOutDuration, fadeOutCurve, FadeSortOrder, useUnscaledDT: false);
                break;
            case LoadingPhaseEnum.FadingOut:
                ElapsedTime += deltaTime;
                // Finished is acted on in the next update: with a fade of 1 and steps of 0.4, the
                // third step reaches 1.2 and the fourth activates the scene.
                LoadingPhase = ElapsedTime >= fadeOutDuration ? LoadingPhaseEnum.Finished : LoadingPhase;
                break;
            case LoadingPhaseEnum.Finished:
                _load.Activate();
                // Keeps later updates from activating the scene again.
                LoadingPhase = LoadingPhaseEnum.WaitingForTransition;
                break;
        }
    }

    public override NodeSlotEnum NodeExecutionFinish()
    {
        if (_load?.Error is { } error)
        {
            Logging.Log_Error(error);
        }

        return NodeSlotEnum.None;
    }
}
