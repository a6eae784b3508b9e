namespace Qrv.Engine;

public sealed partial class Runtime
{
    public void RunUntilQuit()
    {
        while (!IsQuitting)
        {
            RunFrame();
        }
    }

    public void RunFrame()
    {
        Options.Clock.AwaitNextFrame();
        Timing.BeginFrame();
        _isInPass = true;
        try
        {
            Options.Host.Poll(this);
            Window.Update(Scenes);
            RunSystems(static system => system.BeginFrame());
            _isInPass = false;
            DeliverAnswers();
            _isInPass = true;
            Lifecycle.RunStartHooks();

            while (Timing.NextPhysicsStep())
            {
                Lifecycle.RunPhysicsStepHooks();
                RunSystems(static system => system.Simulate());
                Routines.Run(RoutinePass.PhysicsStep);
            }

            RunSystems(static system => system.SendInputEvents());
            Lifecycle.RunFrameHooks();
            Routines.Run(RoutinePass.Frame);
            RunSystems(static system => system.Animate());
            Lifecycle.RunLateFrameHooks();

            RunSystems(static system => system.PrepareOutput());
            RunSystems(static system => system.Draw());
            Routines.Run(RoutinePass.EndOfFrame);
            Options.Host.Present();
        }
        finally
        {
            _isInPass = false;
        }

        Lifecycle.DestroyWhatIsDue(Timing.Now);
        if (_framesUntilGivingBack > 0 && --_framesUntilGivingBack == 0)
        {
            GiveBackWhatTheLoadLeft();
        }
    }

    // Between the phases of a frame, where the answers of background work are delivered, no list of the frame is being gone through.
    private bool _isInPass;

    // A system may bring another into being, which takes part at once if its place is still to come in this phase.
    private void RunSystems(Action<EngineSystem> phase)
    {
        for (var i = 0; i < _systems.Count; i++)
        {
            var system = _systems[i];
            try
            {
                phase(system);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }

            // One made meanwhile with an earlier place has moved this one on.
            while (_systems[i] != system)
            {
                i++;
            }
        }
    }
}
