/*
 * Translates localizationKeys into the options of the DropDown found on the same object, once on
 * creation and again whenever the language pack changes. The subscription lasts until the object
 * is destroyed.
 */
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.General.UI;

/// <summary>Keeps the options of the drop-down on its object in the current language.</summary>
public sealed class DropDownOptions : Component
{
    public List<LocalisationKey> localizationKeys = [];

    private readonly Subscriptions _subscriptions = new();
    private DropDown? dropDown;

    public void setStrinsgByLocalizationKeys()
    {
        if (LocalisationManager.Instance() is { } languages)
        {
            // Options keep the order of the keys, so option 2 is the text of localizationKeys[2].
            dropDown?.Options = localizationKeys.ConvertAll(key => languages.getValueByLocalisationKey(key.localKey));
        }
    }

    protected override void OnCreate()
    {
        dropDown = GetComponent<DropDown>();
        _subscriptions.Add<LocalisationManager>(
            languages => languages.languagePackChanged += setStrinsgByLocalizationKeys,
            languages => languages.languagePackChanged -= setStrinsgByLocalizationKeys);
        // The event tells only of changes, so the first texts are set here.
        setStrinsgByLocalizationKeys();
    }

    protected override void OnDestroy() => _subscriptions.End();
}
