namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A pose of a trapdoor: where each named part lies in its parent.</summary>
public sealed class TrapDoorSetupData : Asset
{
    public List<TrapDoorPartData> Data = [];

    public void ClearData() => Data.Clear();

    /// <summary>Takes the object as it lies now; used while the content is authored.</summary>
    public void AddData(SceneObject part) => Data.Add(new TrapDoorPartData
    {
        gameobjectName = part.Name,
        localPosition = part.Transform.LocalPosition,
        localRotation = part.Transform.LocalRotation,
    });

    /// <summary>One part of a pose.</summary>
    public sealed class TrapDoorPartData : PosePart;
}
