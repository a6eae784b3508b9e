namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Runs the credits scene.</summary>
public sealed partial class CreditsSceneConroller : Component
{
    private static readonly RunLocal<bool> IsSpecial = new(() => false);
    private static readonly RunLocal<bool> ThanksFollow = new(() => false);

    /// <summary>Set before the scene is loaded.</summary>
    public static bool specialCredits { get => IsSpecial.Value; set => IsSpecial.Value = value; }

    /// <summary>For the scene's graphs to ask.</summary>
    public static bool showThankYouScreen { get => ThanksFollow.Value; set => ThanksFollow.Value = value; }
}
