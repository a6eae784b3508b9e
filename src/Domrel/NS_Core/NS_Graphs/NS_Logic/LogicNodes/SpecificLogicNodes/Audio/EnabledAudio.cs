using Qrv.Domrel.Core.Audio;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Switches the movement sounds of an object on or off.</summary>
public sealed class EnabledAudio : ActionNode
{
    public ObjectID? audObjectID;
    public bool isEnabled;

    /// <summary>Forgets where the object was, so that a jump is not heard.</summary>
    public bool refresh;

    protected override void Act()
    {
        foreach (var audible in Resolve<Transform>(audObjectID)?.GetComponents<AudibleObject>() ?? [])
        {
            if (refresh)
            {
                audible.RefreshInternalValues();
            }

            audible.AudibleObjectEnabled = isEnabled;
        }
    }
}
