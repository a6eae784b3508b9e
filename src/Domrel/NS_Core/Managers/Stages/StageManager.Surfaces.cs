using Qrv.Domrel.Tools;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Managers;

// A scene's surfaces are judged from where its stages look: faces that the depth buffer cannot tell apart from there are named,
// each pair once, and refused: they would draw wrongly although they load.
public sealed partial class StageManager : IContentCheck
{
    void IContentCheck.Check(ContentReport report)
    {
        if (report.Scene is null)
        {
            return;
        }

        var nearPlane = float.MaxValue;
        foreach (var camera in report.Everything.OfType<Camera>())
        {
            nearPlane = MathF.Min(nearPlane, camera.NearPlane);
        }

        foreach (var (first, _, problem) in SurfaceClashes.Find(report.Everything.OfType<MeshRenderer>(), EyesOf(report), nearPlane, report.NameOf))
        {
            report.Fail($"{report.NameOf(first.SceneObject)}: {problem}");
        }
    }

    // The places that the stages' camera modules name: the points that they look from, and the curves along which they move.
    private List<Vector3> EyesOf(ContentReport report)
    {
        var named = new HashSet<string>(StringComparer.Ordinal);
        foreach (var node in ChapterStageGraph?.StageNodes ?? [])
        {
            if (node?.StageCameraModule is { } module)
            {
                ContentWalk.Members(module, member => _ = member is ObjectID id && named.Add(id.ID));
            }
        }

        var eyes = new List<Vector3>();
        foreach (var identity in report.Everything.OfType<IdentifiableComponent>())
        {
            if (identity.CompID?.ID is { } id && named.Contains(id))
            {
                eyes.Add(identity.Transform.Position);
            }
        }

        return eyes;
    }
}
