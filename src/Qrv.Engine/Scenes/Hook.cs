namespace Qrv.Engine.Scenes;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    LayerChanged,
    ParentChanged,
    FocusGained,
    FocusLost,
    Suspended,
    Resumed,
    Quit,
    ShownWhileDisabled,
}
