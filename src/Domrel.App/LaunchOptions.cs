using Qrv.Engine.Desktop;

namespace Qrv.Domrel.App;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, string ContentFolder, WindowOptions Window, string? Scene, bool IsDevelopment);
