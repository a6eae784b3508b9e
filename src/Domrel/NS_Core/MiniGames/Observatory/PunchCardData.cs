namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Which cells of a card are punched, row by row. Not saved: the progress values are.</summary>
public sealed class PunchCardData : Asset
{
    public List<bool> PuchCardData = [];

    /// <summary>There are two objects to a cell: its whole look, then its punched one.</summary>
    public void UpdateGameObjectsVisibilityBasedOnData(List<SceneObject?> objects)
    {
        for (var i = 0; i < Math.Min(objects.Count, PuchCardData.Count * 2); i++)
        {
            objects[i].IfAlive()?.SetActive(PuchCardData[i / 2] == (i % 2 == 1));
        }
    }
}
