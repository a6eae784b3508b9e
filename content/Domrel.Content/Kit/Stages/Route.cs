using Qrv.Domrel.Core.Cameras;

namespace Qrv.Domrel.Content.Kit;

/// <summary>How the camera goes from one stage to another. Without a duration, it takes as long as suits the distance.</summary>
public sealed class Route
{
    private readonly Func<Stage, Stage, bool, BaseTransitionModule> _make;
    private readonly bool _isReversed;

    private Route(Func<Stage, Stage, bool, BaseTransitionModule> make, bool isReversed = false) =>
        (_make, _isReversed) = (make, isReversed);

    public static Route Cut => new((_, _, _) => new EmptyTransitionModule { traversingSound = TraversingSoundType.None });

    public static Route Straight(float? seconds = null) => new((from, to, _) => new BasicTransitionModule
    {
        TransitionDuration = seconds ?? SecondsFor([from.Eye, to.Eye]),
        replaceStartWithCameraCurrent = true,
    });

    /// <summary>
    /// Round a corner or through a door. The eye passes these places, which are in the space of the stage that the way leads to.
    /// </summary>
    public static Route Through(params Place[] places) => Through(null, places);

    public static Route Through(float? seconds, params Place[] places) => new((from, to, isReversed) =>
    {
        var (first, last) = isReversed ? (to, from) : (from, to);
        Vector3[] points = [first.Eye, .. places.Select(place => place.InWorld(last.Space)), last.Eye];
        return new CurvedTransitionModule
        {
            TransitionDuration = seconds ?? SecondsFor(points),
            SourceCurveID = from.Path($"Route to {to.Name}", points),
            SourceInvertedUsage = isReversed,
        };
    });

    /// <summary>Any other module, such as an animated one. On the way back the camera goes straight, unless that is given too.</summary>
    public static Route By(BaseTransitionModule there, BaseTransitionModule? back = null) =>
        new((from, to, isReversed) => isReversed ? back ?? Straight().ModuleFor(from, to) : there);

    internal Route Reversed() => new(_make, !_isReversed);

    internal BaseTransitionModule ModuleFor(Stage from, Stage to) => _make(from, to, _isReversed);

    private static float SecondsFor(Vector3[] points) => 0.55f + 0.45f * MathF.Sqrt(points.Zip(points[1..], Vector3.Distance).Sum());
}
