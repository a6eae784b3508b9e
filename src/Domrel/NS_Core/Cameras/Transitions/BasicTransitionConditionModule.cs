namespace Qrv.Domrel.Core.Cameras;

/// <summary>Accepts camera values between two curves of y over x, for moves in one direction or both.</summary>
public class BasicTransitionConditionModule : BaseTransitionConditionModule
{
    public Curve UpperCondition = Curve.Constant(1f);
    public Curve LowerCondition = Curve.Constant(0f);
    public InputConditionType InputCondition;

    public enum InputConditionType { Any, DoubleClickOrDoubleTap, RightClickOrPinch }

    public virtual bool Eval(Vector2 inVals, bool movingBackWards) =>
        LowerCondition.Evaluate(inVals.X) <= inVals.Y && inVals.Y <= UpperCondition.Evaluate(inVals.X)
        && (InputCondition == InputConditionType.Any
            || InputCondition == (movingBackWards ? InputConditionType.RightClickOrPinch : InputConditionType.DoubleClickOrDoubleTap));
}
