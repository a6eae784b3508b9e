namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Shows a card's holes on its model.</summary>
public sealed class PunchCardViewRefresher : Component
{
    public PunchCardData? data;
    public List<SceneObject?> cardGameObjects = [];

    public void RefreshView() => data?.UpdateGameObjectsVisibilityBasedOnData(cardGameObjects);
}
