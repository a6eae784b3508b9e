namespace Qrv.Domrel.Core.Managers;

/// <summary>Asks the player for a rating, through the scene's dialog, until one has been given.</summary>
public sealed class RatingPrompt : MonoSingleton<RatingPrompt>
{
    public const string RatingMark = "RATING";

    public event Action? Requested;

    /// <summary>Whether <see cref="Show"/> would put the question.</summary>
    public bool HandlesRatingItself => Requested is not null && !Runtime.Current.Preferences.Has(RatingMark);

    public static void OpenStorePage() => ExternalLinksManager.Open(GameSettings.Current.Links.storePage);

    /// <summary>It stays on this device; the store's page, if there is one, is where it can be made public.</summary>
    public static void Rate(int stars)
    {
        Runtime.Current.Preferences.Set(RatingMark, stars);
        Runtime.Current.Preferences.Save();
        OpenStorePage();
    }

    public void Show() => (HandlesRatingItself ? Requested : null)?.Invoke();
}
