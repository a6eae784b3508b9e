namespace Qrv.Domrel.Core.Powers;

/// <summary>Goes to its final value while a portal is held, and back to its default when that is let go.</summary>
public abstract class DependValue<T> : IDependPart
    where T : struct
{
    public Curve curveInTP = Curve.Linear();
    public Curve curveNotTP = Curve.Linear();
    public T defaultValue;
    public T finalValue;

    private T? _moved;
    private T reservedVal;

    public T currentValue => _moved ?? defaultValue;

    public void Reserve() => reservedVal = currentValue;

    public void Move(float phase, bool entering) =>
        _moved = Blend(reservedVal, entering ? finalValue : defaultValue, (entering ? curveInTP : curveNotTP).Evaluate(phase));

    protected abstract T Blend(T from, T to, float part);
}
