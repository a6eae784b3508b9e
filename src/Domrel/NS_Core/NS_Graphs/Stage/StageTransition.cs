/*
 * Holds the data of one move: its two end stages, the modules that take part in it and the flags
 * that go with it. Its only logic is the match against a pair of stages.
 */
using Qrv.Domrel.Core.Cameras;

namespace Qrv.Domrel.Core.Graphs.Stage;

/// <summary>One directed move between two stages.</summary>
public sealed class StageTransition : Asset
{
    public BaseTransitionConditionModule? TransitionConditionModule;
    public BaseTransformationModule? Transformation;
    public BaseTransitionModule? TransitionModule;
    public BaseTransitionPostProcessModule? TransitionPostProcessModule;
    public StageNode? StageOrigin;
    public StageNode? StageDestination;
    public bool DoNotStorePreviousStageAtTheEndOfTransition;
    public bool CancelingTransitionDisabled;

    /// <summary>
    /// Direction counts: a transition from A to B does not lead from B to A.
    /// </summary>
    public bool Leads(StageNode from, StageNode to) => StageOrigin == from && StageDestination == to;
}
