using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UI;

/// <summary>Moves the loading bar.</summary>
public sealed class LoadingScene_LoadStateImplementator : BaseLoadStateImplementator
{
    /// <summary>What a scene reports that is loaded but not yet active. The bar's range must allow for it.</summary>
    public const float Loaded = 0.9f;

    public Slider? LoadSlider;

    public override void UpdateLoadProgress(float progress) => LoadSlider?.Value = progress / Loaded;
}
