using Qrv.Domrel.Content.Baking;
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Content.Languages;

namespace Qrv.Domrel.Tests.Services;

/// <summary>The engine on a content folder that the real bake has written and checked.</summary>
public sealed class BakedGame(Func<EngineOptions, EngineOptions>? configure = null)
    : TestEngine(options => (configure?.Invoke(options) ?? options) with { ContentAssemblies = [DomrelGame.Assembly] })
{
    /// <summary>Adds what else the scenes need.</summary>
    public Action<Bake>? Also { get; init; }

    /// <summary>After every frame, also those that a player's act runs.</summary>
    public event Action? FrameRan;

    /// <summary>Answers what the bake finds wrong.</summary>
    public IReadOnlyCollection<string> BakeScenes(params Scene[] scenes)
    {
        var bake = new Bake();
        GameLanguages.AddTo(bake);
        SoundLibrary.AddTo(bake);
        Also?.Invoke(bake);
        bake.Add(GameLayers.Settings());
        Array.ForEach(scenes, bake.Add);
        using var cache = new TemporaryFolder();
        return bake.WriteTo(Content.Path, cache.Path);
    }

    /// <summary>Starts the game anew in the first of the scenes.</summary>
    public void Play(params Scene[] scenes)
    {
        Assert.Empty(BakeScenes(scenes));
        Restart();
        SceneManager.LoadNow(scenes[0].Key);
        RunFrames();
    }

    protected override void RunFrame()
    {
        base.RunFrame();
        FrameRan?.Invoke();
    }
}
