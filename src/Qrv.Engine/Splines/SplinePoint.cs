namespace Qrv.Engine.Splines;

/// <summary>A point of a <see cref="Spline"/>, at its object's position. The Bézier handles are offsets in the object's space.</summary>
public sealed class SplinePoint : Component
{
    /// <summary>How the spline bends at this point.</summary>
    public SplineHandles Handles;

    /// <summary>Towards the previous point.</summary>
    public Vector3 HandleIn;

    /// <summary>Towards the next point; read only with independent handles.</summary>
    public Vector3 HandleOut;

    internal Knot Knot
    {
        get
        {
            var (incoming, outgoing) = Handles switch
            {
                SplineHandles.Symmetric => (HandleIn, -HandleIn),
                SplineHandles.Independent => (HandleIn, HandleOut),
                _ => default,
            };
            return new Knot(Transform.TransformPoint(incoming), Transform.Position, Transform.TransformPoint(outgoing));
        }
    }
}
