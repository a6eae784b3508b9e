namespace Qrv.Domrel.Core;

/// <summary>How deeply instant nodes have started one another, across all handlers. It is what ends a cycle of them.</summary>
internal sealed class ChainDepth
{
    public const int Limit = 500;

    private static readonly RunLocal<ChainDepth> Shared = new(() => new ChainDepth());
    private int _depth;

    // A cycle that forks would take for ever if only its deepest step were refused, so the whole chain unwinds.
    private bool _isUnwinding;

    public static ChainDepth Current => Shared.Value;

    /// <summary>Each success needs one <see cref="Leave"/>.</summary>
    public bool TryEnter(EngineObject node)
    {
        if (_depth >= Limit && !_isUnwinding)
        {
            _isUnwinding = true;
            EngineLog.Error($"More than {Limit} instant nodes have started one another, so this chain is ended: is it a cycle?", node);
        }

        _depth += _isUnwinding ? 0 : 1;
        return !_isUnwinding;
    }

    public void Leave() => _isUnwinding &= --_depth > 0;
}
