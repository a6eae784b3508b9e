using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Shows a timeline's subtitles in one fixed language, for a preview in which no manager runs.</summary>
public sealed class SubtitlesWorkaround : Component
{
    public BaseLanguageSheetGroup? languageSheetGroup;
    public LanguageSO? lang;
    public Label? dialogueTextTMP;

    public void ChangeDialogSubtitleText(LocalisationKey? key) =>
        dialogueTextTMP?.Text = key is null || lang is null
            ? ""
            : languageSheetGroup?.getLocalisationKeyValue(lang.languageTitle, key.localKey) ?? "";

    public void HideDialogPanel() => dialogueTextTMP?.Text = "";

    protected override void OnEnable() => Cutscenes.DialogueSubtitlesBehaviour.subtitlesWorkaround = this;
}
