using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Locking, setting and asking mechanisms.</summary>
public static class MechanismVerbs
{
    public static Chain Enable(this Chain chain, params Mechanism[] mechanisms) =>
        mechanisms.Aggregate(chain, (end, mechanism) => end.Then(new ActivateActionObject { actionObjectID = mechanism.Object.Id() }));

    /// <summary>Takes them out of the hand, stops them, and puts them out of reach.</summary>
    public static Chain Disable(this Chain chain, params Mechanism[] mechanisms) =>
        mechanisms.Aggregate(chain, (end, mechanism) => end.Then(new DeactivateActionObject { actionObjectID = mechanism.Object.Id() }));

    /// <summary>Takes it out of the hand and stops it. It can be grabbed again.</summary>
    public static Chain LetGo(this Chain chain, Mechanism mechanism) =>
        chain.Then(
            new ActionObjectProperties { aoID = mechanism.Object.Id(), sendBasicEvents = true, releaseAO = true, stopObject = true });

    /// <summary>What follows the dial comes along, and its cues fire as for any move. Given time, it turns the short way.</summary>
    public static Chain SetAngle(this Chain chain, Dial dial, float angle, float seconds = 0f)
    {
        if (seconds > 0f)
        {
            var turn = dial.Axis * angle;
            chain = chain.Then(new ActionObjectProperties { aoID = dial.Object.Id(), sendBasicEvents = true, initValuesAO = true })
                .TurnTo(dial.Object, turn.X, turn.Y, turn.Z, seconds).Locking();
        }

        return chain.Then(Setting(dial, angle, null)).Refresh(dial);
    }

    public static Chain SetAngle(this Chain chain, Dial dial, ValueNode angle) => chain.Then(Setting(dial, 0f, angle)).Refresh(dial);

    /// <summary>Notes the dial's angle, so that a load can set it again.</summary>
    public static Chain Set(this Chain chain, ValueNode value, Dial to) =>
        chain.Then(new ValueNodeSetByTotalDeltaAngle { aoID = to.Object.Id(), valueNodeList = new(value) });

    /// <summary>Puts a sliding mechanism at a place: a drawer's end, a slider's station, a track's point, a zone.</summary>
    public static Chain Put(this Chain chain, Mechanism mechanism, Target at, float seconds = 0f) =>
        chain.MoveTo(mechanism, at, seconds, turns: false).Refresh(mechanism);

    /// <summary>A dial measures in the world. After what it sits on has turned, and with the dial at 0, this has it measure anew.</summary>
    public static Chain Recalibrate(this Chain chain, Dial dial) =>
        chain.Then(new ActionObjectProperties { aoID = dial.Object.Id(), sendBasicEvents = true, hardINITAO = true });

    /// <summary>If it has snapped to that angle, or to one that looks the same.</summary>
    public static Chain IfAt(this Chain chain, Dial dial, float angle)
    {
        var matches = new List<Chain>();
        foreach (var alike in dial.Alike(angle))
        {
            matches.Add(chain.IfAngle(dial, AngleSumNode.CompareOperationEnum.Equal, alike));
            chain = matches[^1].Otherwise;
        }

        return Chain.Join([.. matches]).OrElse(chain);
    }

    public static Chain IfAngle(this Chain chain, Dial dial, AngleSumNode.CompareOperationEnum comparison, float angle) =>
        chain.Then(new CheckExactSignedDeltaAOObject { listOfAO = Target.List(dial), compareOperation = comparison, totalValue = angle });

    public static Chain IfAt(this Chain chain, Mechanism mechanism, Target place) => chain.IfNear(mechanism, place, within: 0.004f);

    private static Chain Refresh(this Chain chain, Mechanism mechanism) =>
        chain.Then(new ActionObjectRefreshTriggers { aoID = mechanism.Object.Id(), hardRefresh = true });

    private static ActionObjectRotationInfoChange Setting(Dial dial, float angle, ValueNode? value) => new()
    {
        aoID = dial.Object.Id(),
        startAngle = dial.Range.startAngle,
        endAngle = dial.Range.endAngle,
        loop = dial.Range.loop,
        rotationInfo = dial.Range.rotationAxis,
        initValues = true,
        setDeltaAngle = true,
        setPositionByDeltaAngle = true,
        deltaAngle = angle,
        valueNoteToSetDelta = value,
    };
}
