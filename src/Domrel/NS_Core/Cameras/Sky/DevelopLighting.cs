/*
 * Creates a child light on request and sets its intensity from two parallel lists, matched by the
 * active scene's key.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>A light for working on a scene that has not been baked.</summary>
public sealed class DevelopLighting : Component
{
    public List<string> UsedInScenes = ["0", "1", "2", "3", "4", "5", "6", "7", "8"];
    public List<float> directionLightIntesPerScene = [1.5f, 1.5f, 1.5f, 1.5f, 1.5f, 1.5f, 0.8f, 1.5f, 1.5f];

    public Light? DirLightFromCamera { get; private set; }

    public void InitializeDevelopmentLighting()
    {
        DirLightFromCamera = SceneObject.CreateChild("DEV DIR LIGHT").AddComponent<Light>();
        // A key that is not listed, or whose index lies past the end of the intensities, leaves
        // the new light's intensity untouched; key "6" gets 0.8.
        if (UsedInScenes.IndexOf(SceneManager.ActiveScene.Key) is >= 0 and var index && index < directionLightIntesPerScene.Count)
        {
            DirLightFromCamera.Intensity = directionLightIntesPerScene[index];
        }
    }
}
