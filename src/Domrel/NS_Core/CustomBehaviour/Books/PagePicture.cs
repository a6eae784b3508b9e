using Qrv.Domrel.Tools;
using Qrv.Engine.Rendering;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Fetches what is written on a page in the current language, and hands it over once it has arrived.</summary>
public sealed class PagePicture(Action<Texture2D> arrived)
{
    private LocalisedTexture? _source;

    public void Load(LocalisedTexture? source)
    {
        Release();
        _source = source;
        _source?.TextureLoaded += Deliver;
        _source?.LoadTextureFromResourcesWithCurrentLanguage();
    }

    public void Release()
    {
        _source?.TextureLoaded -= Deliver;
        _source?.releaseTexture();
        _source = null;
    }

    private void Deliver(LocalisedTexture source, Texture2D picture)
    {
        // An earlier request may still bring the last language's picture.
        if (picture.Address == source.AddressIn(LocalisationManager.Instance(suppressError: true)?.CurrentLocalisationGroup?.languageTitle))
        {
            source.TextureLoaded -= Deliver;
            arrived(picture);
        }
    }
}
