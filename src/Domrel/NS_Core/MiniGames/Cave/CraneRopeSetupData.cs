namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A pose of a rope: where each named link lies in its parent.</summary>
public sealed class CraneRopeSetupData : Asset
{
    public List<RopePartData> RopeSetupData = [];

    public void ClearData() => RopeSetupData.Clear();

    /// <summary>Takes the object as it lies now; used while the content is authored.</summary>
    public void AddData(SceneObject part) => RopeSetupData.Add(new RopePartData
    {
        gameobjectName = part.Name,
        localPosition = part.Transform.LocalPosition,
        localRotation = part.Transform.LocalRotation,
    });

    /// <summary>One link of a pose.</summary>
    public sealed class RopePartData : PosePart;
}
