/*
 * Runs the command line; a StartupException becomes a message and exit code 1.
 */
using Qrv.Domrel.App;

try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
