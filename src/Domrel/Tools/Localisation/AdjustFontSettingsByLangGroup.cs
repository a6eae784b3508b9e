using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Tools;

/// <summary>Gives a label the spacing and sizes that suit the current font group, when content asks for it.</summary>
public sealed class AdjustFontSettingsByLangGroup : Component
{
    /// <summary>With none, the label on this object.</summary>
    public Label? text;

    /// <summary>The last entry for a group wins.</summary>
    public List<FontSettins> settingsForGroups = [];

    public void Refresh()
    {
        var group = LocalisationManager.Instance(suppressError: true)?.CurrentLocalisationGroup?.FontGroupID;
        text = text.IfAlive() ?? GetComponent<Label>();
        if (text is not null && settingsForGroups.FindLast(entry => entry.FontGroupID == group) is { } settings)
        {
            (text.CharacterSpacing, text.WordSpacing) = (settings.SpacingChar, settings.SpacingWord);
            (text.LineSpacing, text.ParagraphSpacing) = (settings.SpacingLine, settings.SpacingParagraph);
            (text.AutoSizeMin, text.AutoSizeMax) = (settings.AutoSizeMin, settings.AutoSizeMax);
        }
    }

    /// <summary>What a label gets in one font group.</summary>
    public sealed class FontSettins
    {
        public FontGroupSO? FontGroupID;
        public float AutoSizeMin = 1f;
        public float AutoSizeMax = 1f;
        public float SpacingChar;
        public float SpacingWord;
        public float SpacingLine;
        public float SpacingParagraph;
    }
}
