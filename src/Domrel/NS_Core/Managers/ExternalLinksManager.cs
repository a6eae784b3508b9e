namespace Qrv.Domrel.Core.Managers;

/// <summary>Opens the maker's pages outside the game, in a network's own app where there is one.</summary>
public sealed class ExternalLinksManager : MonoSingleton<ExternalLinksManager>
{
    private const float SecondsForApp = 1f;

    private bool leftApp;

    private static ExternalLinks Links => GameSettings.Current.Links;

    /// <summary>An empty link opens nothing. What does not begin with a scheme is refused: the opener might take it for an option.</summary>
    public static void Open(string link)
    {
        if (link is [var first, ..] && char.IsAsciiLetter(first) && Uri.IsWellFormedUriString(link, UriKind.Absolute))
        {
            Runtime.Current.Options.Host.OpenLink(link);
        }
        else if (link.Length > 0)
        {
            EngineLog.Warning($"\"{link}\" is no address that can be opened.");
        }
    }

    public void OpenFacebook() => TryAppFirst(Links.facebookAppAndroid, Links.facebookHtml);

    public void OpenInstagram() => TryAppFirst(Links.instragramApp, Links.instagramHtml);

    public void OpenTwitter() => TryAppFirst(Links.twitterApp, Links.twitterHtml);

    public void OpenYouTube() => Open(Links.youtubeHtml);

    public void OpenMoreFromUs() => Open(Links.moreFromUsAndroid);

    public void OpenPrivacyPolicy() => Open(Links.privacyPolicyHtml);

    public void OpenTerms() => Open(Links.termsHtml);

    protected override void OnSuspendChanged(bool suspended) => leftApp = true;

    // On a desktop another program takes the focus without suspending this one.
    protected override void OnFocusChanged(bool hasFocus) => leftApp |= !hasFocus;

    private void TryAppFirst(string app, string web)
    {
        StopAllRoutines();
        StartRoutine(openApplicationOrHtml(app, web));
    }

    private IEnumerator<Wait> openApplicationOrHtml(string app, string web)
    {
        leftApp = false;
        if (app.Length > 0)
        {
            Open(app);
            yield return Wait.Seconds(SecondsForApp);
        }

        if (!leftApp)
        {
            Open(web);
        }
    }
}
