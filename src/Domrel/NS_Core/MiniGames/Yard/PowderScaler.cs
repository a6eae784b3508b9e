using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A heap that grows and shrinks with a progress value, in proportion to where that value began.</summary>
public sealed class PowderScaler : Component
{
    public ValueNode? weightSource;
    public bool useX = true;
    public bool useY = true;
    public bool useZ = true;
    public float maxMulX = 1f;
    public float maxMulY = 1f;
    public float maxMulZ = 1f;

    /// <summary>A source that began at nothing gives no proportion, and leaves the heap as it is.</summary>
    public void ApplyScaleFromWeightSource()
    {
        if (weightSource is not { InitValue: not 0f } source)
        {
            return;
        }

        var ratio = source.Value / source.InitValue;
        Transform.LocalScale = new Vector3(
            maxMulX * (useX ? ratio : 1f), maxMulY * (useY ? ratio : 1f), maxMulZ * (useZ ? ratio : 1f));
    }
}
