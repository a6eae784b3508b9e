namespace Qrv.Domrel.Core.UI;

/// <summary>Shows, in the loading scene, how far the next scene has come.</summary>
public abstract class BaseLoadStateImplementator : Component
{
    /// <param name="progress">From 10 to 100.</param>
    public abstract void UpdateLoadProgress(float progress);
}
