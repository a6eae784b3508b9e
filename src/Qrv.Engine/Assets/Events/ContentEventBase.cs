namespace Qrv.Engine.Assets;

/// <summary>What events with and without a value share: the calls that content has wired to them.</summary>
public abstract class ContentEventBase : IContentCheck
{
    /// <summary>These come before the listeners added at run time.</summary>
    public List<WiredCall> Calls = [];

    private protected virtual Type? ValueType => null;

    void IContentCheck.Check(ContentReport report) => Calls.ForEach(call => call.Check(report, ValueType));

    private protected void InvokeCalls<T>(T value)
    {
        foreach (var call in Calls.ToArray())
        {
            call.Invoke(ValueType, value);
        }
    }
}
