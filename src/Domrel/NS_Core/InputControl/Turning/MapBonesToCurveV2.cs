using Qrv.Engine.Splines;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Keeps the bones of a rope on a spline, each at the share of the length that it had along the chain at the start.</summary>
public sealed class MapBonesToCurveV2 : Component
{
    /// <summary>From the first to the last, laid out straight: the shares are taken of the distance between the two ends.</summary>
    public List<SceneObject?> ListOfBones = [];

    public Spline? curve;

    /// <summary>For every bone but the first, which keeps the world's up.</summary>
    public SplineUp rotateUpMode = SplineUp.TargetParent;

    public Vector3 rotateOffsetAngle = new(0f, 90f, 0f);

    /// <summary>Found at the start: each bone's share of the length, and the cursor that holds it there.</summary>
    public List<float> ListOfDistRatios { get; private set; } = [];

    public IReadOnlyList<SplineCursor> cursors { get; private set; } = [];

    protected override void OnStart()
    {
        var bones = ListOfBones.OfType<SceneObject>().Select(bone => bone.Transform).ToList();
        if (!curve.IsAlive() || bones.Count == 0)
        {
            return;
        }

        ListOfDistRatios = Shares(bones);
        var placed = new SplineCursor[bones.Count];
        for (var i = 0; i < bones.Count; i++)
        {
            placed[i] = curve.SceneObject.Add(new SplineCursor
            {
                Ratio = ListOfDistRatios[i],
                Target = bones[i],
                Up = i == 0 ? SplineUp.World : rotateUpMode,
                OffsetAngles = rotateOffsetAngle,
            });
        }

        cursors = placed;
    }

    // A chain whose ends meet is measured along itself.
    private static List<float> Shares(List<Transform> bones)
    {
        List<float> along = [0f];
        foreach (var (previous, bone) in bones.Zip(bones.Skip(1)))
        {
            along.Add(along[^1] + Vector3.Distance(previous.Position, bone.Position));
        }

        var length = bones[0].Position.IsNear(bones[^1].Position) ? along[^1] : Vector3.Distance(bones[0].Position, bones[^1].Position);
        return along.ConvertAll(distance => length > 0f ? distance / length : 0f);
    }
}
