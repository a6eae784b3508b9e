using System.Runtime.CompilerServices;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.Powers;
using Qrv.General.Language;
using static Qrv.Domrel.Core.Graphs.Logic.Diary.DiaryOperationEnum;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Writes in Mira's diary. What a chapter writes is saved, and is there in all chapters after it.</summary>
public static class Diaries
{
    private const int MainMask = 0;
    private const int PostscriptMask = 1;

    private static readonly ConditionalWeakTable<Scene, ChapterDiary> ByScene = [];

    public static void AddTo(Bake bake)
    {
        bake.Add(DiaryTemplate.Root);
        bake.Finishing += scenes =>
        {
            var all = scenes.Select(scene => ByScene.TryGetValue(scene, out var diary) ? diary : null).OfType<ChapterDiary>().ToList();
            all.ForEach(diary => diary.Finish(all));
        };
    }

    /// <summary>The diary can be opened from the start, or once that value is set. A chapter with an entry has the diary anyway.</summary>
    public static void AddDiary(this ChapterCore chapter, ValueNode? once = null) => DiaryOf(chapter).UsableOnce = once;

    /// <summary>A page, written when a graph sets the value. With no value, it is there when the chapter begins.</summary>
    /// <param name="chapter">Write its entries in the order of the story.</param>
    /// <param name="when">A checkpoint of the chapter.</param>
    /// <param name="title">A few words.</param>
    /// <param name="text">Up to about 300 letters with a sketch, and 450 without.</param>
    /// <param name="sketch">One of <see cref="Sketches"/>, or any drawing between -1 and 1.</param>
    /// <param name="later">A line at the foot of the page, which appears when its own value is set.</param>
    /// <param name="onScrap">On a torn piece of paper that is pasted in.</param>
    /// <param name="source">The calling file.</param>
    public static void DiaryEntry(
        this ChapterCore chapter, ValueNode? when, LocalisationKey title, LocalisationKey text, Action<Pen>? sketch = null,
        (ValueNode When, LocalisationKey Text)? later = null, bool onScrap = false, [CallerFilePath] string source = "")
    {
        var diary = DiaryOf(chapter);
        var writing = new Writing($"diary-{text.localKey}", title, text)
        {
            Sketch = sketch,
            SketchSource = sketch is null || sketch.Method.DeclaringType == typeof(Sketches) ? null : source,
            Postscript = later?.Text,
        };
        var page = new DiaryPageContentDescriptor
        {
            Address = diary.NextAddress,
            pageGroup = diary.NextGroup,
            pageBck = onScrap ? DiaryPageContentDescriptor.PageBckType.WithTornPage : DiaryPageContentDescriptor.PageBckType.Normal,
            pageContentLocalisedTexture = writing.Paint(),
        };
        diary.Add(when, () => later is null ? [Node(page)] : [Node(page), Node(page, SkipMask, MainMask)], page);
        if (later is { When: var revealed })
        {
            // A page with masks counts as written only once one of them is lifted.
            page.maskList = [Mask(MainMask, Writing.PostscriptPart, 1f), Mask(PostscriptMask, 0f, Writing.PostscriptPart)];
            diary.Add(revealed, () => [Node(page, SkipMask, PostscriptMask)], page);
        }
    }

    /// <summary>A letter that is kept in the diary from then on. A double click unfolds it.</summary>
    public static void DiaryLetter(this ChapterCore chapter, ValueNode? when, LocalisationKey text)
    {
        var diary = DiaryOf(chapter);
        var letter = new DiaryLetterContentDescriptor
        {
            Address = diary.NextAddress,
            pageGroup = diary.NextGroup,
            letterTextureAlbedo = Papers.Letter,
            letterContentLocalisedTexture = Letters.Written(text),
        };
        diary.Add(when, () =>
        [
            new Diary { operation = AddDiaryLetterContent, diaryLetterContent = letter },
            new Diary { operation = DiaryLetterActivate, diaryLetterContent = letter },
        ]);
    }

    private static ChapterDiary DiaryOf(ChapterCore chapter) => ByScene.GetValue(chapter.Scene, _ => new ChapterDiary(chapter));

    private static Diary Node(DiaryPageContentDescriptor page, Diary.DiaryOperationEnum operation = AddDiaryPageContent, int mask = 0) =>
        new() { diaryPageContent = page, operation = operation, maskID = mask };

    private static DiaryPageContentDescriptor.MaskRectangle Mask(int id, float bottom, float top) =>
        new() { id = id, positionAndDimension = new Vector4(0.5f, (bottom + top) / 2f, 1f, top - bottom) };
}
