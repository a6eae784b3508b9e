/*
 * Tests helpers that need no running game: the stored string-to-int map, the choice of a language
 * sheet, and two geometric functions. The map is compared with a Dictionary over random steps and
 * then checked for its errors and its fixed hash, while the others use small tables of cases.
 */
using CsCheck;
using Qrv.General.Language;
using static Qrv.General.Helpers.MathematicFunctions;

namespace Qrv.Domrel.Tests.Services;

public sealed class HelperTests
{
    [Fact]
    public void TheStoredMapBehavesLikeADictionary() => Gen.Select(Gen.Int[0, 20], Gen.Int[0, 30]).Array[0, 200].Sample(steps =>
    {
        var (map, model) = (new DictionaryStrKeyIntValue(), new Dictionary<string, int>());
        foreach (var (action, number) in steps)
        {
            var key = $"key{number}";
            // Of the actions 0 to 20, 0 clears, 1 to 7 remove and the rest set the key to the
            // action's number. With only 31 keys, steps often meet a key that is already there.
            switch (action)
            {
                case 0: map.Clear(); model.Clear(); break;
                case < 8: Assert.Equal(model.Remove(key), map.Remove(key)); break;
                default: map[key] = model[key] = action; break;
            }
        }

        // Lists compare in order, so the map must also enumerate like the Dictionary, which reuses
        // the slots of removed entries.
        Assert.Equal(model.ToList(), map.ToList());
        Assert.All(model, pair => Assert.Equal(pair.Value, map[pair.Key]));
    });

    [Fact]
    public void TheStoredMapReportsMisuseAndHashesAlikeInEveryProcess()
    {
        DictionaryStrKeyIntValue map = new() { ["a"] = 1 };
        var enumerator = map.GetEnumerator();
        map["a"] = 2;

        Assert.Equal("Key already exists: a", Assert.Throws<ArgumentException>(() => map.Add("a", 3)).Message);
        Assert.Equal("b", Assert.Throws<KeyNotFoundException>(() => map["b"]).Message);
        Assert.Throws<InvalidOperationException>(() => enumerator.MoveNext());
        // .NET's own string hashes differ between processes, so the comparer is pinned to a
        // constant value.
        Assert.Equal(0xe40c292c, (uint)StableStringComparer.Instance.GetHashCode("a"));
    }

    [Fact]
    public void TheHighestSheetWithTheKeyWinsEvenWithAnEmptyCell()
    {
        var group =
            new TouchSheetGroup { sheets = [Sheet("Base", 0, "low", "low"), Sheet("Touch", 1, "high", ""), Sheet("IOS", 2, "ios", "ios")] };
        // Until the sheets are arranged, a lookup answers with this message instead of a text.
        Assert.Equal("Reaarange your sheets first!", group.getLocalisationKeyValue("English", "a"));

        group.reArrangeLanguageSheets();

        // "a" comes from Touch, although IOS has the higher id; "b" takes Touch's empty cell
        // rather than the "low" of Base; "c" is in no sheet.
        Assert.Equal(["high", "", "Localisation Key not found in all sheets!"], "abc".Select(
            key => group.getLocalisationKeyValue("English", $"{key}")));

        static LanguageSheet Sheet(string name, int id, string a, string b) =>
            new() { Name = name, id = id, languages = { ["English"] = new() { ["a"] = a, ["b"] = b } } };
    }

    /// <summary>
    /// Only the axis's direction counts, not its length: -3 just flips the sign. A turn of 270
    /// comes out as 270 - 360 = -90, and 0.05 must not be rounded away to 0.
    /// </summary>
    [Theory]
    [InlineData(90f, 1f, 90f)]
    [InlineData(90f, -3f, -90f)]
    [InlineData(270f, 1f, -90f)]
    [InlineData(0.05f, 1f, 0.05f)]
    [InlineData(0f, 1f, 0f)]
    public void ASignedAngleTakesTheShortWay(float turn, float axis, float expected) =>
        Assert.Equal(
            expected, GetSignedAngle(Quaternion.Euler(0f, 20f, 0f), Quaternion.Euler(0f, 20f + turn, 0f), Vector3.Up * axis), 0.001f);

    /// <summary>
    /// The phase is x / length held between 0 and 1: 0.5 / 2 = 0.25, and 3 / 2 is cut to 1. The
    /// height of 5 has no effect, and a segment without length gives 0 instead of a division by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(-1f, 2f, 0f)]
    [InlineData(0.5f, 2f, 0.25f)]
    [InlineData(3f, 2f, 1f)]
    [InlineData(3f, 0f, 0f)]
    public void APhaseIsThatOfThePointsFootOnTheSegment(float x, float length, float expected) =>
        Assert.Equal(expected, PahseBetweenPoints(Vector3.Zero, Vector3.UnitX * length, new Vector3(x, 5f, 0f)));
}
