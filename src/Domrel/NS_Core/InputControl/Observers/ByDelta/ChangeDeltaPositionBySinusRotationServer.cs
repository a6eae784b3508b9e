namespace Qrv.Domrel.Core.InputControl;

/// <summary>Moves a transform to and fro like a piston, while a turning object turns in one direction.</summary>
public sealed class ChangeDeltaPositionBySinusRotationServer : BaseServeDeltaObserver
{
    public Transform? objectToTranslate;
    public Axis axisToTranslate;
    public bool localPosition;
    public float radius = 0.05f;

    /// <summary>The crank's angle when the turning object stands at 0, in degrees.</summary>
    public float initRotationObject;

    /// <summary>The first update has been, which only takes the crank's place.</summary>
    public bool newInit;

    /// <summary>The direction that it follows.</summary>
    public SnapNormalRotationActionObject.Direction lastDirection = SnapNormalRotationActionObject.Direction.Back;

    public bool opositeDirection;

    private float _previousStroke;

    public override void updateServeDeltaObserver(float delta, float totalDeltaValue, BaseActionObject ao)
    {
        if (ao is SnapNormalRotationActionObject crank && crank.lastDirection == lastDirection)
        {
            var stroke = radius * MathF.Sin((crank.signedTotalDeltaAngle + initRotationObject) * Scalar.DegreesToRadians);
            var step = newInit ? _previousStroke - stroke : 0f;
            (newInit, _previousStroke) = (true, stroke);
            Translate(objectToTranslate, axisToTranslate, opositeDirection ? -step : step, localPosition);
        }
    }
}
