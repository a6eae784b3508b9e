using Qrv.Engine.Particles;
using Qrv.Engine.Rendering;
using Qrv.Engine.Splines;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// A fuse laid on the floor behind a holder that the player steers: it follows the holder, and wherever the holder pauses a corner
/// is laid. A spark can then run along it.
/// </summary>
public sealed class WickLine : Component
{
    public const float neededToStadForPlacingNextCheckPoint = 0.025f;
    public const float minDistanceFromLastCheckPoint = 0.025f;
    public const float distanceForStandingOnTheSamePoint = 0.01f;

    private const float MinimumSparkSpeed = 0.01f;
    private const float MinimumSparkSeconds = 1f;

    public ParticleSystem? wickParticle;
    public float wickParticleSpeed = 10f;
    public WickLineData? dataForFirstPhase;
    public WickLineData? dataForSecondPhase;
    public LineRenderer? wickLineRenderer;
    public Transform? wickLineStart;
    public Transform? wickHolderOnRider;

    private readonly List<Vector3> allPoints = [];
    private Vector3 lastPlacedWickCheckPointPosition;

    /// <summary>The holder's place: the fuse's loose end.</summary>
    public Vector3 CurrentPosition => wickHolderOnRider.IfAlive()?.Position ?? Vector3.Zero;

    /// <summary>The points that make the fuse, corners first and the loose end last.</summary>
    public IReadOnlyList<Vector3> AllPoints => allPoints;

    /// <summary>Starts again from the start point, with the first corner and the loose end at the holder.</summary>
    public void InitWick()
    {
        allPoints.Clear();
        allPoints.Add(wickLineStart.IfAlive()?.Position ?? CurrentPosition);
        allPoints.Add(CurrentPosition);
        allPoints.Add(CurrentPosition);
        lastPlacedWickCheckPointPosition = CurrentPosition;
        ApplyLinePoints();
    }

    public void StartWicking() => StartRoutine(WickingCoreRoutine());

    /// <summary>Stops every routine of the fuse, the spark's too.</summary>
    public void EndWicking() => StopAllRoutines();

    public void SaveToFirstPhaseData() => Save(dataForFirstPhase);

    public void SaveToSecondPhaseData() => Save(dataForSecondPhase);

    public void LoadFirstPhaseData() => Load(dataForFirstPhase);

    public void LoadSecondPhaseData() => Load(dataForSecondPhase);

    public void StartWickParticleAnim() => StartRoutine(WickParticleRoutine());

    public void ApplyLinePoints()
    {
        if (wickLineRenderer.IfAlive() is { } line)
        {
            line.Points.Clear();
            line.Points.AddRange(allPoints);
        }
    }

    /// <summary>The loose end becomes a corner where the holder is, and a new loose end starts there.</summary>
    public void PlaceNextCheckPoint()
    {
        if (allPoints.Count > 0)
        {
            allPoints[^1] = CurrentPosition;
        }

        lastPlacedWickCheckPointPosition = CurrentPosition;
        allPoints.Add(CurrentPosition);
        ApplyLinePoints();
    }

    /// <summary>Only the drawn line follows the holder; the points keep their loose end where it was last laid.</summary>
    public void UpdateLastPoint()
    {
        if (wickLineRenderer.IfAlive() is { Points.Count: > 0 } line)
        {
            line.Points[^1] = CurrentPosition;
        }
    }

    public IEnumerator<Wait> WickingCoreRoutine()
    {
        var standing = 0f;
        var last = CurrentPosition;
        while (true)
        {
            var now = CurrentPosition;
            standing = Vector3.DistanceSquared(now, last) < distanceForStandingOnTheSamePoint * distanceForStandingOnTheSamePoint
                ? standing + Time.Delta
                : 0f;
            last = now;
            if (Vector3.DistanceSquared(now, lastPlacedWickCheckPointPosition) > minDistanceFromLastCheckPoint * minDistanceFromLastCheckPoint
                && standing > neededToStadForPlacingNextCheckPoint)
            {
                PlaceNextCheckPoint();
            }

            UpdateLastPoint();
            yield return Wait.NextFrame;
        }
    }

    public IEnumerator<Wait> WickParticleRoutine()
    {
        var path = SceneObject.Add(new Spline());
        foreach (var point in allPoints)
        {
            path.AddPoint(point);
        }

        var duration = MathF.Max(MinimumSparkSeconds, path.Length / MathF.Max(MinimumSparkSpeed, wickParticleSpeed));
        var spark = wickParticle.IfAlive();
        spark?.Transform.Position = path.PositionAt(0f);
        spark?.Play();
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            wickParticle.IfAlive()?.Transform.Position = path.PositionAt(Scalar.Clamp01(elapsed / duration));
            yield return Wait.NextFrame;
        }

        wickParticle.IfAlive()?.Transform.Position = path.PositionAt(1f);
        wickParticle.IfAlive()?.Stop();
    }

    protected override void OnCreate() => InitWick();

    // What is stored is the line as drawn, its loose end at the holder included.
    private void Save(WickLineData? store) => store?.WickLinePositions = [.. wickLineRenderer.IfAlive()?.Points ?? allPoints];

    private void Load(WickLineData? store)
    {
        if (store is not { WickLinePositions.Length: > 0 } stored)
        {
            return;
        }

        allPoints.Clear();
        allPoints.AddRange(stored.WickLinePositions);
        lastPlacedWickCheckPointPosition = allPoints[^1];
        ApplyLinePoints();
    }
}
