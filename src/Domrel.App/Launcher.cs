/*
 * Starts a run in a fixed order: review the content folder, open the window and the sound device,
 * build the runtime on them, open the first scene, then run frames until the player quits.
 * Problems found before the runtime exists are held in local variables and reported once it does.
 * Faults stop the start with a StartupException, which is kept in the runtime's log and thrown on
 * to the caller. Warnings are logged and the start goes on.
 */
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
        // A folder that the bake has not passed is checked as --check checks it, before a window opens for it.
        var (faults, warnings) = FolderCheck.Review(launch.ContentFolder, launch.Scene, trustTheBake: true);
        StartProfile.Keep(launch.DataFolder, out var profileProblem);
        // The using variables are disposed in reverse order, so the runtime goes before the sound
        // and the host that it was given.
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
            // The final dot is cut from the reason so that it does not stand inside the brackets:
            // "Device busy." becomes "(Device busy)".
            EngineLog.Warning($"No sound device could be opened{(soundProblem.Length > 0 ? $" ({soundProblem.TrimEnd('.')})" : "")}; the game runs silent.");
        }

        if (profileProblem.Length > 0)
        {
            EngineLog.Warning($"{profileProblem}.");
        }

        foreach (var warning in warnings)
        {
            EngineLog.Warning(warning);
        }

        try
        {
            // The faults have been known since the review, but are thrown only here, inside the
            // try, so that the catch can keep them in the runtime's log.
            if (faults.Count > 0)
            {
                throw new StartupException(string.Join('\n', faults));
            }

            // A faulty settings file is reported now, and not in the middle of the game.
            _ = GameSettings.Current;
            var key = launch.Scene ?? runtime.Assets.Settings.StartScene;
            OpenFirstScene(key, launch);
            // Built to match the review's wording, so that a camera warning already logged above
            // is not repeated. A folder with the bake's stamp brings no warnings, and then this
            // check is the one that speaks.
            var unseen = $"{ContentFolder.SceneAddress(key)}: {Scene.NoCamera}";
            if (SceneManager.FindComponent<Qrv.Engine.Rendering.Camera>() is null && !warnings.Contains(unseen))
            {
                EngineLog.Warning(unseen);
            }
        }
        catch (StartupException failure)
        {
            runtime.Log.KeepStartupFailure(failure);
            throw;
        }

        // The first frame runs apart from the loop, so that StartProfile.End comes after it.
        runtime.RunFrame();
        StartProfile.End();
        runtime.RunUntilQuit();
    }

    private static void OpenFirstScene(string key, LaunchOptions launch)
    {
        // A folder with the bake's stamp skips the review, so an empty key can still get this far.
        if (key.Length == 0)
        {
            throw new StartupException(
                $"\"{launch.ContentFolder}\" names no scene to start in; give --content a folder with a {ContentSettings.FileName}.");
        }

        try
        {
            // A scene from the command line goes through DomrelGame.StartIn, the one from the
            // settings is loaded directly.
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
            // Wrapped as a StartupException, the one type that Play's catch keeps in the log.
            throw new StartupException($"The scene \"{key}\" cannot be opened, so check the key and the content: {fault.Message}", fault);
        }
    }
}
