namespace Qrv.General.Language;

/// <summary>Stands for the languages that share one set of fonts.</summary>
public sealed class FontGroupSO : Asset
{
    public string FontFolderName = "0";

    /// <summary>Where its fonts and their materials are, with a closing slash.</summary>
    public string Folder =>
        GeneralPaths.defaultLanguageMaterialAndFontsPath.Replace(
            GeneralPaths.materialAndFontsLGPattern, FontFolderName, StringComparison.Ordinal);
}
