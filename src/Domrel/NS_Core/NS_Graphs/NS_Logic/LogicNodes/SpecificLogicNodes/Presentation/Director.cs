/*
 * Finds a timeline player and starts it.
 */
using Qrv.Engine.Timeline;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Plays a plain timeline.</summary>
public sealed class Director : ActionNode
{
    public DirectorOperationEnum operation;
    public ObjectID? director;

    /// <summary>What the node does.</summary>
    public enum DirectorOperationEnum { Play }

    /// <summary>
    /// Any other operation value gives null, so neither the lookup nor the call is made.
    /// </summary>
    protected override void Act() => (operation == DirectorOperationEnum.Play ? Resolve<TimelinePlayer>(director) : null)?.Play();
}
