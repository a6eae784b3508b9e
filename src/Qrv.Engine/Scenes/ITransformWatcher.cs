namespace Qrv.Engine.Scenes;

/// <summary>Told when a transform's world pose goes stale, so that what rests costs nothing per frame.</summary>
public interface ITransformWatcher
{
    /// <summary>Comes in the middle of a write: only take note. It does not come again until the world pose has been read.</summary>
    void OnTransformMoved();
}
