using Qrv.Domrel.Bench;

if (args is [StartBench.ChildOption, var what, var profiles])
{
    StartBench.RunChild(what, profiles);
    return;
}

// Memory first: the peak is the process's, and must not be that of the other measurements.
LoadBench.Run();
if (args.Contains("--memory"))
{
    return;
}

FrameBench.Run(printsStages: args.Contains("--stages"));
SimulationBench.Run();
PhysicsBench.Run();
StartBench.Run();
