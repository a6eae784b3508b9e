/*
 * Places an unfolded letter at its anchor and fills the renderer's own material, with the
 * localised writing arriving through a PagePicture. Closing destroys the object, and OnDestroy
 * then releases that picture.
 */
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Tools;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Powers;

/// <summary>A letter from the diary, for as long as it is unfolded.</summary>
public sealed class DiaryLetter : Component
{
    public Renderer? LetterRenderer;

    private PagePicture? _writing;

    public void OpenLetter(
        Transform? anchor, Texture? letterTextureAlbedo, Texture? letterTextureData, LocalisedTexture? letterTextureContent,
        Texture? letterTextureDataTextColor)
    {
        // Without a living anchor the letter stays where it was instantiated.
        if (anchor.IsAlive())
        {
            (Transform.Position, Transform.Rotation) = (anchor.Position, anchor.Rotation);
        }

        if (LetterRenderer.IfAlive()?.OwnMaterial() is { } material)
        {
            material.SetTexture(PageProperties.Albedo, letterTextureAlbedo);
            material.SetTexture(PageProperties.Data, letterTextureData);
            material.SetTexture(PageProperties.InkColor, letterTextureDataTextColor);
            // Made once and reused, so its callback stays bound to the material of the first call.
            _writing ??= new PagePicture(picture => material.SetTexture(PageProperties.Content, picture));
            _writing.Load(letterTextureContent);
        }
    }

    public void CloseLetter() => SceneObject.Destroy();

    protected override void OnDestroy() => _writing?.Release();
}
