using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Hint;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Writes a chapter's hints. Write them in the order of play: the first step that is not done is the one on offer.</summary>
public static class Hints
{
    /// <summary>The hint panel has this many level buttons.</summary>
    public const int MostLevels = 4;

    /// <summary>Texts from the vaguest to the plainest, offered until the value is set.</summary>
    public static void Hint(this ChapterCore chapter, ValueNode until, params LocalisationKey[] texts) =>
        chapter.Add(until.Name, new ValueNodeWrapper { valueNode = until }, texts);

    /// <summary>The same until the player has been at a stage.</summary>
    public static void Hint(this ChapterCore chapter, Stage until, params LocalisationKey[] texts)
    {
        until.Node.StoreStageOnceVisitedValue = true;
        chapter.Add(until.Name, new StageNodeWrapper { stageNode = until.Node }, texts);
    }

    /// <summary>With each text in English and in Czech.</summary>
    public static void Hint(this ChapterCore chapter, ValueNode until, params (string English, string Czech)[] texts) =>
        chapter.Hint(until, Keys(texts));

    /// <inheritdoc cref="Hint(ChapterCore, ValueNode, ValueTuple{string, string}[])"/>
    public static void Hint(this ChapterCore chapter, Stage until, params (string English, string Czech)[] texts) =>
        chapter.Hint(until, Keys(texts));

    internal static ProgressHints HintList(this ChapterCore chapter)
    {
        var manager = chapter.Scene.Manager<HintManager>();
        manager.valueProgressGraph = chapter.Progress.Graph;
        return manager.progressHint ??= new ProgressHints();
    }

    private static LocalisationKey[] Keys((string English, string Czech)[] texts) =>
        Array.ConvertAll(texts, text => Texts.Of(text.English, text.Czech));

    private static void Add(this ChapterCore chapter, string step, BaseNodeWrapper done, LocalisationKey[] texts) =>
        chapter.HintList().Hints.Add(texts.Length <= MostLevels
            ? new Core.Graphs.Hint.Hint { Name = step, ProgressNodes = [done], LocalisationKeys = [.. texts] }
            : throw new ContentException($"the hint for \"{step}\" has {texts.Length} levels; the panel shows {MostLevels}"));
}
