/*
 * Switches the bound scene object on while a run of the clip lasts; any other binding gives no
 * behaviour.
 */
namespace Qrv.Engine.Timeline;

/// <summary>Keeps the bound object active.</summary>
public sealed class ActivationClip : ClipAsset
{
    protected internal override ClipBehaviour? CreateBehaviour(EngineObject? binding) => binding is SceneObject target ? new Run(target) : null;

    private sealed class Run(SceneObject target) : ClipBehaviour
    {
        protected internal override void OnClipStart(float time) => target.IfAlive()?.SetActive(true);

        /// <summary>
        /// A pause leaves the object active, an end or a stop deactivates it.
        /// </summary>
        protected internal override void OnClipStop(bool isPaused) => target.IfAlive()?.SetActive(isPaused);
    }
}
