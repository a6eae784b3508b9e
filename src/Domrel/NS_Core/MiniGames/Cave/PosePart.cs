using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Where a named child lies in its parent, in a stored pose.</summary>
public abstract class PosePart
{
    public string gameobjectName = "";
    public Vector3 localPosition;
    public Quaternion localRotation = Quaternion.Identity;

    /// <summary>
    /// Lays each record on the first active object under the root, itself included, that has its name, and stills its body.
    /// Records that name nothing are skipped.
    /// </summary>
    public static void Apply<T>(SceneObject root, IEnumerable<T> parts)
        where T : PosePart
    {
        var objects = root.GetComponentsInChildren<Transform>();
        foreach (var part in parts)
        {
            if (objects.Find(found => found.SceneObject.Name == part.gameobjectName) is not { } match)
            {
                continue;
            }

            (match.LocalPosition, match.LocalRotation) = (part.localPosition, part.localRotation);
            if (match.SceneObject.GetComponent<RigidBody>() is { } body)
            {
                (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            }
        }
    }
}
