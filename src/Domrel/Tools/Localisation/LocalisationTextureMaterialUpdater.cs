/*
 * Asks a LocalisedTexture for the current language's picture and, when it arrives, puts it into a
 * texture property of one material slot. Requests come from the two start-up flags, from a change
 * of language pack or from a direct call to UpdateLocalisedTexture. The answer returns through
 * TextureLoaded, which stays subscribed until the right picture arrives or the object is
 * destroyed.
 */
using Qrv.Engine.Rendering;
using Qrv.General.Language;

namespace Qrv.Domrel.Tools;

/// <summary>Keeps the current language's version of a picture in one of a renderer's materials.</summary>
public sealed class LocalisationTextureMaterialUpdater : Component
{
    /// <summary>With none, the renderer on this object.</summary>
    public Renderer? rendererCustom;

    public LocalisedTexture? localisedTexture;
    public string updatedTexture = "_MainTex";
    public bool updateOnAwake;
    public bool updateOnStart;
    public bool useSharedMaterial;
    public bool unloadOldTexture = true;
    public int materialSlotIndex;

    private Renderer? rendererInUse;
    private ShaderId updatedTextureID;
    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the same manager that OnCreate subscribed to.
    /// </summary>
    private LocalisationManager? _source;

    public void UpdateLocalisedTexture()
    {
        if (!rendererInUse.IsAlive())
        {
            Logging.Log_Error($"Object: {Name} nema renderer component.");
        }
        else if (localisedTexture is not null)
        {
            if (unloadOldTexture)
            {
                localisedTexture.releaseTexture();
            }

            // Removing first leaves a single subscription however many requests overlap. Adding it
            // before the load means that an answer given at once is not missed.
            localisedTexture.TextureLoaded -= LocalisedTexture_TextureLoaded;
            localisedTexture.TextureLoaded += LocalisedTexture_TextureLoaded;
            localisedTexture.LoadTextureFromResourcesWithCurrentLanguage();
        }
    }

    protected override void OnCreate()
    {
        updatedTextureID = updatedTexture;
        rendererInUse = rendererCustom ?? GetComponent<Renderer>();
        _source = LocalisationManager.Instance();
        _source?.languagePackChanged += UpdateLocalisedTexture;
        // Comes after the renderer and the property id are set, since the update relies on both.
        if (updateOnAwake)
        {
            UpdateLocalisedTexture();
        }
    }

    protected override void OnStart()
    {
        if (updateOnStart)
        {
            UpdateLocalisedTexture();
        }
    }

    protected override void OnDestroy()
    {
        _source?.languagePackChanged -= UpdateLocalisedTexture;
        localisedTexture?.TextureLoaded -= LocalisedTexture_TextureLoaded;
    }

    private void LocalisedTexture_TextureLoaded(LocalisedTexture locT, Texture2D newTexture)
    {
        // An earlier request may still deliver the last language's picture; the one to wait for comes after it.
        var language = LocalisationManager.Instance(suppressError: true)?.CurrentLocalisationGroup;
        if (newTexture.Address != locT.AddressIn(language?.languageTitle))
        {
            // Leaves the subscription in place, so the wait goes on.
            return;
        }

        locT.TextureLoaded -= LocalisedTexture_TextureLoaded;
        var renderer = rendererInUse.IfAlive();
        // A shared material changes for whatever else uses it. A slot outside the list gives null
        // there.
        var material = useSharedMaterial
            ? renderer?.Materials.ElementAtOrDefault(materialSlotIndex)
            : renderer?.OwnMaterial(materialSlotIndex);
        // A null material is not equal to true, so a lost renderer or an empty slot ends in the
        // same error as a missing property.
        if (material?.HasProperty(updatedTextureID) == true)
        {
            material.SetTexture(updatedTextureID, newTexture);
        }
        else
        {
            Logging.Log_Error($"Material: {material?.Name} nema propert ID: {updatedTextureID}");
        }
    }
}
