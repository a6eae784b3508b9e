using Qrv.Domrel.Core.Audio;

namespace Qrv.Domrel.Tests.Services;

/// <summary>
/// The sounds of the loaded scenes, read off each object's own list of components. A search would count as holding every sound it
/// found, and the manager never hands out again a sound that someone may hold: a test that only looks must not change what it sees.
/// </summary>
public static class SoundsInScenes
{
    public static List<AudioObject> All(bool includeInactive = false)
    {
        var found = new List<AudioObject>();
        foreach (var scene in SceneManager.LoadedScenes)
        {
            foreach (var root in scene.Roots)
            {
                Gather(root, includeInactive, found);
            }
        }

        return found;
    }

    private static void Gather(SceneObject under, bool includeInactive, List<AudioObject> found)
    {
        if (!includeInactive && !under.ActiveSelf)
        {
            return;
        }

        found.AddRange(under.Components.OfType<AudioObject>());
        foreach (var child in under.Transform.Children)
        {
            Gather(child.SceneObject, includeInactive, found);
        }
    }
}
