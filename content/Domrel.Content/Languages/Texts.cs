using Qrv.General.Language;

namespace Qrv.Domrel.Content.Languages;

/// <summary>
/// The language sheet. A text is declared once, in all languages, where it is used: <c>Texts.Of("Locked.", "Zamčeno.")</c>.
/// </summary>
public static class Texts
{
    public const string English = "English";
    public const string Czech = "Czech";

    private const int LettersInKey = 24;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, LocalisationKey> Declared = [];

    public static LanguageSheet Sheet { get; } = new() { Address = "Languages/Sheet", languages = { [English] = [], [Czech] = [] } };

    /// <summary>Its file holds the keys themselves, so that any scene or template can refer to them.</summary>
    public static LocalisationKeyList Keys { get; } = new() { Address = "Languages/Keys" };

    /// <summary>The same texts give the same key, however often they are declared.</summary>
    /// <param name="english">What English players read.</param>
    /// <param name="czech">What Czech players read.</param>
    /// <param name="key">Only for a text that the game asks for by name.</param>
    public static LocalisationKey Of(string english, string czech, string? key = null)
    {
        key ??= KeyFor(english, czech);
        lock (Gate)
        {
            if (Declared.TryGetValue(key, out var known))
            {
                return known.In(English) == english && known.In(Czech) == czech
                    ? known
                    : throw new ContentException($"the key \"{key}\" is declared with two different texts");
            }

            Sheet.languages[English].Add(key, english);
            Sheet.languages[Czech].Add(key, czech);
            Keys.localKeys.Add(Declared[key] = new LocalisationKey { Name = key, localKey = key });
            return Declared[key];
        }
    }

    /// <summary>For the bake itself, when it paints a text into a picture.</summary>
    public static string In(this LocalisationKey key, string language) => Sheet.languages[language][key.localKey];

    private static string KeyFor(string english, string czech)
    {
        var letters = string.Concat(english.Where(char.IsAsciiLetterOrDigit).Take(LettersInKey));
        return $"{letters}_{HashFunctions.SHA256stringToHash($"{english}\n{czech}")[..6]}";
    }
}
