namespace Qrv.Domrel.Core.UIV2;

/// <summary>Hides a button that would open nothing, because the installation has not set its link.</summary>
public sealed class HiddenWithoutLink : Component
{
    public ExternalLinks.Page page;

    protected override void OnStart() => SceneObject.SetActive(GameSettings.Current.Links.AddressOf(page).Length > 0);
}
