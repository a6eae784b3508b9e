namespace Qrv.Engine;

/// <summary>A static variable that belongs to one run of the engine: the next run in the same process finds its initial value.</summary>
public sealed class RunLocal<T>(Func<T> initial)
{
    private long _run = -1;
    private T _value = initial();

    public T Value
    {
        get
        {
            if (_run != Runtime.RunNumber)
            {
                Value = initial();
            }

            return _value;
        }
        set => (_run, _value) = (Runtime.RunNumber, value);
    }
}
