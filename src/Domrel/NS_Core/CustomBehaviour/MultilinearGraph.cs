/*
 * Lists the rails and can clear lineIgnored on all of them, passing over empty entries.
 */
namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>A network of straight rails.</summary>
public sealed class MultilinearGraph : Component
{
    public List<MultilinearLine?> allGraphLines = [];

    public void MakeAllNotIgnore() => allGraphLines.ForEach(line => line?.lineIgnored = false);
}
