/*
 * Writes value to one of two switches on the resolved AudibleObject, chosen by operation. The
 * other switch keeps its setting, so changing both takes two runs with different operations.
 */
using Qrv.Domrel.Core.Audio;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sets whether an object is heard moving, or turning.</summary>
public sealed class AudibleSetParams : ActionNode
{
    public ObjectID? audibleObjectID;
    public AudibleParam operation;
    public bool value;

    public enum AudibleParam { OnPositionChange, OnRotationChange }

    protected override void Act()
    {
        var audible = Resolve<AudibleObject>(audibleObjectID);
        if (operation == AudibleParam.OnPositionChange)
        {
            audible?.AudioOnPositionChange = value;
        }
        else if (operation == AudibleParam.OnRotationChange)
        {
            audible?.AudioOnRotationChange = value;
        }
    }
}
