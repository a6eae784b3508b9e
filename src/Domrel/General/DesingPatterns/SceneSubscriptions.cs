namespace Qrv.General.DesingPatterns;

/// <summary>Subscriptions that end with the scene: for a listener that may never be shown, and then gets no destruction hook.</summary>
public sealed class SceneSubscriptions : Component
{
    private readonly Subscriptions _subscriptions = new();

    public static Subscriptions Of(Component listener) =>
        listener.Transform.Root.SceneObject.GetOrAddComponent<SceneSubscriptions>()._subscriptions;

    protected override void OnDestroy() => _subscriptions.End();
}
