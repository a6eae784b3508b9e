using Qrv.Engine.Physics;

namespace Qrv.Domrel.Playthrough;

/// <summary>The toys' bay: every toy is seen to go as its starter wakes, and the hatch to fall open on the hinge it is given.</summary>
internal sealed partial class WorkshopWalkthrough
{
    private void WorkToys()
    {
        Player.GoTo("Toys");
        var (marble, top, skittle, sled, tumbler) = (Find("Marble"), Find("Top"), Find("Skittle"), Find("Sled"), Find("Tumbler"));
        var (rolledFrom, spunFrom, towedFrom) = (marble.Position, top.Rotation, sled.LocalPosition);
        Expect(() => Vector3.Dot(tumbler.Up, Vector3.Up) < 0.9f, seconds: 0, "the tumbler is held leaning");
        Player.Click("Wind");
        Expect(() => Vector3.Distance(marble.Position, rolledFrom) > 0.2f, what: "the marble is flicked along its trough");
        Expect(() => Quaternion.Angle(top.Rotation, spunFrom) > 30f, what: "the top spins");
        Expect(() => Vector3.Dot(skittle.Up, Vector3.Up) < 0.5f, what: "the skittle is knocked over");
        Expect(() => sled.LocalPosition.X > towedFrom.X + 0.1f, what: "the sled is towed");
        Expect(() => tumbler.GetComponent<RigidBody>() is { IsKinematic: false } && Vector3.Dot(tumbler.Up, Vector3.Up) > 0.99f,
            what: "the tumbler is freed and stands itself up");
        Game.Shot("Toys wound");

        var (door, ball) = (Find("Hatch"), Find("Tower ball"));
        var height = ball.Position.Y;
        var width = door.GetComponent<BoxCollider>()?.Size.X;
        Player.Click("Drop");
        Expect(() => door.GetComponent<HingeJoint>() is not null && door.GetComponent<BoxCollider>()?.Size.X < width,
            what: "the door is trimmed and hung on a hinge");
        Expect(() => Vector3.Dot(door.Right, Vector3.Down) > 0.7f, what: "the door swings down");
        Expect(() => ball.Position.Y < height - 0.2f, what: "the ball falls into the tray");
        Game.Shot("Toys dropped");
        Player.GoBack();
    }
}
