using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Shows a timeline's subtitles in one fixed language, for a preview in which no manager runs.</summary>
public sealed class SubtitlesWorkaround : Component
{
    private static readonly RunLocal<SubtitlesWorkaround?> Latest = new(() => null);

    public BaseLanguageSheetGroup? languageSheetGroup;
    public LanguageSO? lang;
    public Label? dialogueTextTMP;

    /// <summary>The one that was enabled last.</summary>
    public static SubtitlesWorkaround? Current => Latest.Value.IfAlive();

    public void ChangeDialogSubtitleText(LocalisationKey? key) =>
        dialogueTextTMP?.Text = key is null || lang is null
            ? ""
            : languageSheetGroup?.getLocalisationKeyValue(lang.languageTitle, key.localKey) ?? "";

    public void HideDialogPanel() => dialogueTextTMP?.Text = "";

    protected override void OnEnable() => Latest.Value = this;
}
