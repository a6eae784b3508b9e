using Qrv.General.Language;

namespace Qrv.Domrel.Core.Graphs.Hint;

/// <summary>One step of a chapter, and what the player is told about it.</summary>
public sealed class Hint : Asset
{
    public List<BaseNodeWrapper?> ProgressNodes = [];

    /// <summary>One for each level, four at most. With none, there are no hints until the step is finished.</summary>
    public List<LocalisationKey?> LocalisationKeys = [];

    public bool IsFinished => ProgressNodes.TrueForAll(static condition => condition?.IsFinished != false);
}
