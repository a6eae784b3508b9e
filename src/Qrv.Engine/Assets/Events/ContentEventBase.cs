using System.Buffers;

namespace Qrv.Engine.Assets;

/// <summary>What events with and without a value share: the calls that content has wired to them.</summary>
public abstract class ContentEventBase : IContentCheck
{
    /// <summary>These come before the listeners added at run time.</summary>
    public List<WiredCall> Calls = [];

    private protected virtual Type? ValueType => null;

    void IContentCheck.Check(ContentReport report) => Calls.ForEach(call => call.Check(report, ValueType));

    // A call may change the list: those of the moment are called, from an array kept for the next time.
    private protected void InvokeCalls<T>(T value)
    {
        var count = Calls.Count;
        if (count == 0)
        {
            return;
        }

        var calls = ArrayPool<WiredCall>.Shared.Rent(count);
        try
        {
            Calls.CopyTo(calls);
            for (var i = 0; i < count; i++)
            {
                calls[i].Invoke(ValueType, value);
            }
        }
        finally
        {
            ArrayPool<WiredCall>.Shared.Return(calls, clearArray: true);
        }
    }
}
