using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UI;

/// <summary>The name of the current profile. The frame that holds it, two levels up, is hidden while none is current.</summary>
public sealed class UICurrentProfile : Component, RegisterEventInterface
{
    private readonly Subscriptions _subscriptions = new();
    private Label? profileText;

    private SceneObject? Frame => Transform.Parent?.Parent?.SceneObject;

    public void RegisterEvents()
    {
        profileText = GetComponent<Label>();
        _subscriptions.End();
        _subscriptions.Add<ProfileManager>(
            profiles =>
            {
                profiles.AnotherProfileActivated += OnActivated;
                profiles.ProfileDeactivated += OnDeactivated;
            },
            profiles =>
            {
                profiles.AnotherProfileActivated -= OnActivated;
                profiles.ProfileDeactivated -= OnDeactivated;
            });
        if (ProfileManager.Instance(suppressError: true)?.CurrentProfile is { } profile)
        {
            Frame?.SetActive(true);
            Show(profile.profileName);
        }
        else
        {
            Frame?.SetActive(false);
        }
    }

    protected override void OnDestroy() => _subscriptions.End();

    private void OnActivated()
    {
        if (Frame is { ActiveInHierarchy: false } frame)
        {
            frame.SetActive(true);
        }

        Show(ProfileManager.Instance(suppressError: true)?.CurrentProfile?.profileName ?? "");
    }

    private void OnDeactivated()
    {
        Frame?.SetActive(false);
        Show("");
    }

    // A name that a player typed is shown as it is, never read as markup.
    private void Show(string name)
    {
        if (profileText.IfAlive() is { } label)
        {
            label.RichText = false;
            label.Text = name;
        }
    }
}
