/*
 * Has the pointer read on a flat trigger box that covers the board and on an endless plane that
 * faces the same way.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Core.InputControl.SnapLinearMovementActionObject;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Slides anywhere on a board.</summary>
public sealed class Chip : Runner<SnapLinearMovementActionObject>
{
    internal Chip(Stage stage, SceneObject thing, Bounds board)
        : base(stage, thing, new() { innertiaMultipleFactor = 0f }, Sounds.SlideLoop)
    {
        // The side that is exactly 0 gives the normal, tried in the order Y, Z, X: a size of (0.3,
        // 0.2, 0) passes over Y and gives Back.
        var normal = board.Size.Y == 0f ? Vector3.Up : board.Size.Z == 0f ? Vector3.Back : board.Size.X == 0f ? Vector3.Right
            : throw new ContentException($"the board of \"{thing.Path}\" must be flat: one of its sizes is 0");
        var area = Space.Child($"{thing.Name} board", board.Center);
        var surface = area.Add(new BoxCollider { Size = board.Size, IsTrigger = true });
        Action.speedCurve = Curve.Constant(1f);
        Action.raycastResultImplementation = RaycastResultImplementation.Flat_GameArea_InfiniteArea_With_ZEROInit;
        Action.gameArea =
            area.Add(new InputAreaGroup { AllInputAreas = [area.Add(new SimpleInputArea { InputAreaColliders = [surface] })] });
        // Plane wants a normal in the world, but this one is in the holder's space. It runs
        // through the chip's pivot, not the board's centre.
        Action.infiniteArea = Plane(Space.Transform.TransformDirection(normal), followsPress: false);
    }

    public Cue SnapsInto(SnapZone zone) => script => Snaps(script).IfAt(this, zone);
}
