namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Was to choose by the language of the voices. It only complains, and takes its second way.</summary>
public sealed class GroupDabbingSelector : ConditionNode
{
    protected override bool Holds()
    {
        EngineLog.Error("Ak chceme pouzit tento logic node tak musis dokodit. a spytat sa spravne na asset dialogue grupy.");
        return false;
    }
}
