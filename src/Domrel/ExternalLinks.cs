/*
 * Holds link addresses that default to empty, so a settings file need only name the ones it has.
 * GameSettings exposes them as Links, and AddressOf picks the web address for a Page.
 */
namespace Qrv.Domrel;

/// <summary>The maker's pages, as the settings give them. Each is empty or an absolute address.</summary>
public sealed record ExternalLinks
{
    /// <summary>
    /// A value added here needs its own arm in AddressOf, or it is answered with storePage, as
    /// Store is.
    /// </summary>
    public enum Page { Facebook, Instagram, Twitter, YouTube, MoreFromUs, Terms, PrivacyPolicy, Store }

    /// <summary>
    /// These property names are the keys in the settings file, where an unknown key is refused, so
    /// renaming one breaks files that use the old key.
    /// </summary>
    public string facebookApp { get; init; } = "";
    public string facebookAppAndroid { get; init; } = "";
    public string facebookHtml { get; init; } = "";
    public string twitterApp { get; init; } = "";
    public string twitterHtml { get; init; } = "";
    public string instragramApp { get; init; } = "";
    public string instagramHtml { get; init; } = "";
    public string youtubeHtml { get; init; } = "";
    public string moreFromUsAndroid { get; init; } = "";
    public string moreFromUsIOS { get; init; } = "";
    public string moreFromUsSteam { get; init; } = "";
    public string termsHtml { get; init; } = "";
    public string privacyPolicyHtml { get; init; } = "";

    /// <summary>Where the game can be rated.</summary>
    public string storePage { get; init; } = "";

    /// <summary>On the web.</summary>
    public string AddressOf(Page page) => page switch
    {
        Page.Facebook => facebookHtml,
        Page.Instagram => instagramHtml,
        Page.Twitter => twitterHtml,
        Page.YouTube => youtubeHtml,
        Page.MoreFromUs => moreFromUsAndroid,
        Page.Terms => termsHtml,
        Page.PrivacyPolicy => privacyPolicyHtml,
        _ => storePage,
    };
}
