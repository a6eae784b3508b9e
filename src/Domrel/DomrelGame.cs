using System.Reflection;

namespace Qrv.Domrel;

/// <summary>What a program needs to know to run this game on the engine.</summary>
public static class DomrelGame
{
    public const string Title = "Domrel";

    /// <summary>Holds the components and assets that the game's content may name.</summary>
    public static Assembly Assembly => typeof(DomrelGame).Assembly;

    /// <summary>Starts past the menus, under the default profile, which is made if the data folder has none.</summary>
    /// <exception cref="ContentException">The scene is missing or faulty.</exception>
    public static void StartIn(string sceneKey)
    {
        // This manager goes with the empty first scene; the next one finds the profile again by its name.
        var profiles = SceneObject.Create(nameof(ProfileManager)).AddComponent<ProfileManager>();
        profiles.AddNewPlayerProfile(ProfileManager.DEFAULT_PROFILE_NAME, activateProfile: false);
        profiles.ActivateAnotherProfile(ProfileManager.DEFAULT_PROFILE_NAME);
        SceneManager.LoadNow(sceneKey);
    }
}
