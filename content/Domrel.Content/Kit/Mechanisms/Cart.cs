/*
 * Lays one rail per link of a track, tells each rail which others share its ends, and hands them
 * to the action object as one graph.
 */
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Runs on straight rails, and is steered by hand where they meet.</summary>
public sealed class Cart : Runner<SnapClassicMultilinearWithCollisionActionObject>
{
    internal Cart(Stage stage, SceneObject thing, Trackway track)
        : base(stage, thing, new(), Sounds.CartLoop)
    {
        var network = Space.Child($"{thing.Name} rails");
        Rails = [.. track.Links.Select(link => network.Child("Rail")
            .Add(new MultilinearLine { PointA = track[link.From].Transform, PointB = track[link.To].Transform }))];
        // Needs a pass of its own: Meeting searches the whole of Rails, so every rail must exist
        // before the first is joined.
        foreach (var rail in Rails)
        {
            (rail.ConnectionFromPointA, rail.ConnectionFromPointB) = (Meeting(rail, rail.PointA), Meeting(rail, rail.PointB));
        }

        Action.MultiLinearGraph = network.Add(new MultilinearGraph { allGraphLines = [.. Rails] });
        Action.gameArea = PlaneThrough(track.PointsIn(Space));
    }

    /// <summary>In the order of the track's links.</summary>
    public IReadOnlyList<MultilinearLine> Rails { get; }

    /// <summary>
    /// Ends join by being the same Transform, not by lying close together. An end that no other
    /// rail shares gets an empty list.
    /// </summary>
    private List<MultilinearLine?> Meeting(MultilinearLine rail, Transform? end) =>
        [.. Rails.Where(other => other != rail && (other.PointA == end || other.PointB == end))];
}
