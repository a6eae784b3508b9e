namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Lays its objects in a stored pose, each on the entry with its own index, when a graph asks.</summary>
public sealed class SimStateSetter : Component
{
    public SimStateData? simStateData;
    public List<Transform?> simTransforms = [];

    public void SetStoredSimState()
    {
        if (simStateData is not { } data)
        {
            return;
        }

        var count = Math.Min(simTransforms.Count, Math.Min(data.Positions.Count, data.Rotations.Count));
        for (var i = 0; i < count; i++)
        {
            if (simTransforms[i].IfAlive() is { } part)
            {
                (part.Position, part.Rotation) = (data.Positions[i], data.Rotations[i]);
            }
        }
    }
}
