using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Boxes that must each be turned to an accepted face. The fixed ones are the clue.</summary>
public sealed class TableCupoleSymbolsClickMiniGameSudoku : WorkedMiniGame, IEndSnappingHandlerActionObject
{
    public List<BoxInformation> boxes = [];
    public float durationRotation = 0.1f;
    public Curve rotationCurve = Curve.Constant(1f);
    public float durationMoveUP = 0.1f;
    public Curve moveCurveUP = Curve.Constant(1f);
    public Vector3 offsetUp;

    protected override IEnumerable<BaseActionObject?> Handles => boxes.Where(each => !each.staticBox).Select(each => each.rotationBox);

    public override bool IsMiniGameFinished() =>
        correctStageUsage() && boxes.TrueForAll(each => each.staticBox || RestsAt(each.rotationBox, each.finishRotation));

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO) => CheckEndMiniGame();

    /// <summary>Raises the boxes and turns them on from where they are, so call it once.</summary>
    public void loadStartMiniGame(bool isLoad)
    {
        foreach (var each in boxes)
        {
            var box = each.box.IfAlive()?.Transform;
            Motions?.move(box, offsetUp, isLoad ? 0f : durationMoveUP, moveCurveUP, worldPosition: false);
            Motions?.rotationCustom(box, isLoad ? 0f : durationRotation, rotationCurve, rotationAngleX: each.startRotation, worldRotation: false);
        }
    }

    protected override void SetUsable(bool usable)
    {
        base.SetUsable(usable);
        foreach (var each in boxes)
        {
            if (each.staticBox)
            {
                each.staticBlockingCollider.IfAlive()?.Enabled = usable;
            }
            else if (usable)
            {
                each.box.IfAlive()?.SceneObject.Layer = LayerMask.LayerOf(Layers.DEFAULT_LAYER);
            }
        }
    }

    /// <summary>A box. <see cref="box"/> is what rises, not what the player grabs.</summary>
    public sealed class BoxInformation
    {
        public SnapNormalRotationActionObject? rotationBox;
        public List<float> finishRotation = [];
        public float startRotation;
        public bool staticBox;
        public Collider? box;
        public Collider? staticBlockingCollider;
    }
}
