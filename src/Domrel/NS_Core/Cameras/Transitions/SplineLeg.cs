using Qrv.Engine.Splines;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>The way of the eye, or of the look-at point, along a scene curve whose ends have been moved onto the two views.</summary>
internal readonly struct SplineLeg
{
    private readonly Spline? _spline;
    private readonly bool _isInverted;
    private readonly Vector3 _start;
    private readonly Vector3 _end;

    public SplineLeg(ObjectID? curve, bool isInverted, Vector3 start, Vector3 end)
    {
        (_spline, _isInverted, _start, _end) = (curve.Find<Spline>(), isInverted, start, end);
        if (_spline?.Points is [var first, .., var last])
        {
            (first.Transform.Position, last.Transform.Position) = isInverted ? (end, start) : (start, end);
        }
    }

    /// <summary>A straight line where the curve is missing.</summary>
    public Vector3 At(float part) =>
        _spline.IfAlive()?.PositionAt(_isInverted ? 1f - part : part) ?? Vector3.LerpClamped(_start, _end, part);
}
