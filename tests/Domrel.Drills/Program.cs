using Qrv.Domrel.Drills;

// A child of the drills runs one part of a drill in a process of its own, so that it can be killed or can hang.
if (args is ["--child", var part, .. var rest])
{
    return Child.Run(part, rest);
}

var soak = args.Contains("--soak");
var seed = args.SkipWhile(arg => arg != "--seed").Skip(1).Select(int.Parse).FirstOrDefault(soak ? Environment.TickCount : 1871);
Console.WriteLine($"Drills with seed {seed}{(soak ? ", soaking" : "")}.");
var only = args.SkipWhile(arg => arg != "--only").Skip(1).FirstOrDefault();
var drills = new (string Name, Func<bool> Run)[]
{
    ("kill", () => KillDrill.Run(new Random(seed), rounds: soak ? 60 : 6)),
    ("mutation", () => MutationDrill.Run(new Random(seed + 1), rounds: soak ? 150 : 8)),
    ("input", () => InputDrill.Run(new Random(seed + 2), seconds: soak ? 300 : 15)),
    ("disk", () => WriteFailDrill.Run(new Random(seed + 3), rounds: soak ? 150 : 4)),
};
var outcomes = drills.Where(drill => only is null || drill.Name == only).Select(drill => drill.Run()).ToList();
Console.WriteLine($"{outcomes.Count(passed => passed)} passed, {outcomes.Count(passed => !passed)} failed");
return outcomes.All(passed => passed) ? 0 : 1;
