using System.Diagnostics.CodeAnalysis;
using Qrv.Engine.Desktop;

namespace Qrv.Domrel.App;

/// <summary>Puts the window, the engine and the game together, and runs them.</summary>
internal static class Launcher
{
    /// <exception cref="StartupException">The game cannot start here.</exception>
    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "A played run takes its seed from here.")]
    public static void Play(LaunchOptions launch)
    {
        StartProfile.Keep(launch.DataFolder, out var profileProblem);
        using var host = new DesktopHost(launch.Window);
        using var sound = DesktopSound.TryOpen(out var soundProblem);
        using var runtime = new Runtime(new EngineOptions
        {
            ContentFolder = launch.ContentFolder,
            DataFolder = launch.DataFolder,
            ContentAssemblies = [DomrelGame.Assembly],
            Host = host,
            Graphics = host.Graphics,
            Sound = sound,
            Clock = new SystemClock(),
            Device = DeviceTraits.OfThisMachine(),
            Seed = Random.Shared.Next(),
            IsDevelopment = launch.IsDevelopment,
            ProblemOutput = Console.Error,
        });

        if (sound is null)
        {
            EngineLog.Warning($"No sound device could be opened{(soundProblem.Length > 0 ? $" ({soundProblem.TrimEnd('.')})" : "")}; the game runs silent.");
        }

        if (profileProblem.Length > 0)
        {
            EngineLog.Warning($"{profileProblem}.");
        }

        try
        {
            // A faulty settings file is reported now, and not in the middle of the game.
            _ = GameSettings.Current;
            var key = launch.Scene ?? runtime.Assets.Settings.StartScene;
            OpenFirstScene(key, launch);
            if (SceneManager.FindComponent<Qrv.Engine.Rendering.Camera>() is null)
            {
                EngineLog.Warning($"{ContentFolder.SceneAddress(key)}: {Scene.NoCamera}.");
            }
        }
        catch (StartupException failure)
        {
            runtime.Log.KeepStartupFailure(failure);
            throw;
        }

        runtime.RunFrame();
        StartProfile.End();
        runtime.RunUntilQuit();
    }

    private static void OpenFirstScene(string key, LaunchOptions launch)
    {
        if (key.Length == 0)
        {
            throw new StartupException(
                $"\"{launch.ContentFolder}\" names no scene to start in; give --content a folder with a {ContentSettings.FileName}.");
        }

        try
        {
            if (launch.Scene is null)
            {
                SceneManager.LoadNow(key);
            }
            else
            {
                DomrelGame.StartIn(key);
            }
        }
        catch (ContentException fault)
        {
            throw new StartupException($"The scene \"{key}\" cannot be opened, so check the key and the content: {fault.Message}", fault);
        }
    }
}
