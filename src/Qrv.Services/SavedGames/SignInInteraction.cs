namespace Qrv.Services.SavedGames;

/// <summary>Whether signing in may ask the player.</summary>
public enum SignInInteraction
{
    /// <summary>Asks at the first sign-in of a run only; later ones answer from what that one found.</summary>
    CanPromptOnce,
}
