namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Takes its own object away a while after it first appears.</summary>
public sealed class ShortRopeWorkaround : Component
{
    public float destroyAfter = 3f;

    protected override void OnCreate() => SceneObject.Destroy(destroyAfter);
}
