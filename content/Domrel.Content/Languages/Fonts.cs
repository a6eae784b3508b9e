using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Languages;

/// <summary>The typefaces. Labels are authored with those of the first font group, and swap them by name for another group's.</summary>
public static class Fonts
{
    private const string MaterialName = "Lettering";

    private static readonly List<Asset> Files = [];

    public static FontGroupSO Western { get; } = Group("0");

    public static FontGroupSO CentralEuropean { get; } = Group("1");

    public static Font Body { get; } = Face(nameof(Body));

    public static Font Heading { get; } = Face(nameof(Heading), bold: true);

    /// <summary>For letters and the diary.</summary>
    public static Font Handwriting { get; } = Face(nameof(Handwriting), italic: true);

    public static void AddTo(Bake bake) => Files.ForEach(bake.Add);

    /// <summary>Has the label follow the language. With no key it keeps a plain text, which its setter can change.</summary>
    /// <param name="label">It gets <see cref="Body"/> if it has no font.</param>
    /// <param name="key">What it shows.</param>
    public static UISetterLanguage Localise(this Label label, LocalisationKey? key = null)
    {
        label.Font ??= Body;
        label.Text = key?.In(Texts.English) ?? label.Text;
        return label.SceneObject.Add(new UISetterLanguage
        {
            text = label,
            localKey = key,
            showingText = key is null ? label.Text : "",
            UISetterIsOnPrefab = label.SceneObject.Scene is null,
        });
    }

    private static FontGroupSO Group(string folder)
    {
        var group = new FontGroupSO { Address = $"Languages/FontGroup{folder}", FontFolderName = folder };
        Files.Add(new Material(Shader.Blended) { Name = MaterialName, Address = group.Folder + MaterialName });
        return group;
    }

    // Where our own typeface is not installed, the second group falls back only to families that have all Czech letters.
    private static Font Face(string name, bool bold = false, bool italic = false)
    {
        Add(CentralEuropean, ["EB Garamond", "Noto Serif", "DejaVu Serif"]);
        return Add(Western, ["EB Garamond", "Garamond", "Georgia", "DejaVu Serif"]);

        Font Add(FontGroupSO group, List<string> families)
        {
            var font = new Font
            {
                Name = name,
                Address = $"{group.Folder}Faces/{name}",
                Families = families,
                Bold = bold,
                Italic = italic,

                // The face's own figures are old-style, in which a 1 reads as an I and a 5 as an s.
                LiningFigures = true,
                Material = Files.OfType<Material>().First(material => material.Address == group.Folder + MaterialName),
            };
            Files.Add(new FontWrapperSwitch { Name = name, Address = group.Folder + name, FontAsset = font });
            return font;
        }
    }
}
