using Qrv.Engine.Desktop;

namespace Qrv.Domrel.App;

/// <summary>Puts the window, the engine and the game together, and runs them.</summary>
internal static class Launcher
{
    /// <exception cref="StartupException">The game cannot start here.</exception>
    public static void Play(LaunchOptions launch)
    {
        using var host = new DesktopHost(launch.Window);
        using var runtime = new Runtime(new EngineOptions
        {
            ContentFolder = launch.ContentFolder,
            DataFolder = launch.DataFolder,
            ContentAssemblies = [DomrelGame.Assembly],
            Host = host,
            Graphics = host.Graphics,
            Clock = new SystemClock(),
            Device = DeviceTraits.OfThisMachine(),
            Seed = Random.Shared.Next(),
            ProblemOutput = Console.Error,
        });
        OpenFirstScene(launch.Scene ?? runtime.Assets.Settings.StartScene, launch.ContentFolder);
        runtime.RunUntilQuit();
    }

    private static void OpenFirstScene(string key, string contentFolder)
    {
        if (key.Length == 0)
        {
            throw new StartupException($"\"{contentFolder}\" names no scene to start in; give --content a folder with a {ContentSettings.FileName}.");
        }

        try
        {
            SceneManager.LoadNow(key);
        }
        catch (ContentException fault)
        {
            throw new StartupException($"The scene \"{key}\" cannot be opened, so check the key and the content: {fault.Message}", fault);
        }
    }
}
