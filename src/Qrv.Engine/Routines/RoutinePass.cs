namespace Qrv.Engine.Routines;

/// <summary>The places in a frame where routines are resumed.</summary>
internal enum RoutinePass
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}
