namespace Qrv.Engine.Timeline;

/// <summary>Its object is active only during its <see cref="ActivationClip"/>s.</summary>
public sealed class ActivationTrack : BoundTrack
{
    protected internal override void Prepare(EngineObject? binding) => (binding as SceneObject)?.SetActive(false);
}
