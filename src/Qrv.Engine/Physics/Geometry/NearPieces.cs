/*
 * Yields index pairs to a foreach, so that costly exact tests run only on pieces that might be
 * close. Each piece is compared with the other shape's whole box, taken along its own shape's
 * axes, and not with the single opposite piece. A yielded pair may therefore still be far apart,
 * and the caller must measure it.
 */
namespace Qrv.Engine.Physics;

/// <summary>Walks the pairs of pieces of two shapes that may be within a margin of each other, judged by their boxes.</summary>
internal struct NearPieces(PlacedShape first, PlacedShape second, float margin)
{
    private readonly Bounds _secondInFirst = second.BoundsIn(first.Origin, first.Rotation);
    private readonly Bounds _firstInSecond = first.BoundsIn(second.Origin, second.Rotation);
    private int _first;
    private int _second = -1;

    public readonly (int First, int Second) Current => (_first, _second);

    public static bool AreNear(in Bounds a, in Bounds b, float margin) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(a.Center - b.Center), a.Extents + b.Extents + new Vector3(margin));

    public readonly NearPieces GetEnumerator() => this;

    public bool MoveNext()
    {
        // A later call resumes with the same first piece, whose check passes again, and moves on
        // to the next second one. That index restarts at -1 because it is raised before use.
        for (; _first < first.Pieces.Length; _first++, _second = -1)
        {
            if (!AreNear(first.Pieces[_first].Bounds, _secondInFirst, margin))
            {
                continue;
            }

            while (++_second < second.Pieces.Length)
            {
                if (AreNear(second.Pieces[_second].Bounds, _firstInSecond, margin))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
