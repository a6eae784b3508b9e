using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>The look of a stage: depth of field, bloom, colour correction and fog.</summary>
public sealed class StagePostProcessModule : Asset
{
    public TheDomrelPostEffect.DOFType DOFType = TheDomrelPostEffect.DOFType.BlurFar;
    public float DOFSpread;
    public float DOFStrength;
    public ObjectID? DOFFocalPoint;
    public float BLOOMStrength;
    public float CCStrength;

    /// <summary>A strip of square slices; see <see cref="TheDomrelPostEffect.SetLUT"/>.</summary>
    public Texture2D? CCLookUpTexture;
    public float FOGStrength;
    public float FOGMinDistance = 5f;
    public float FOGMaxDistance = 10f;
    public Color FOGColor = Color.White;

    public PostProcessValues Values =>
        new(DOFSpread, DOFStrength, BLOOMStrength, CCStrength, FOGStrength, FOGMinDistance, FOGMaxDistance, FOGColor);
}
