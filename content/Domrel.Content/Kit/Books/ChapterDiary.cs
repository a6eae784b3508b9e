/*
 * Collects a chapter's diary notes and wires them into its graphs. Add only records a note along
 * with a checkpoint that remembers whether it was written. Finish then hands the manager its pages
 * and saved blocks, and builds chains that write notes on load and when their values are set. It
 * reads the notes and persistence blocks of the other chapters too, so each chapter must have its
 * notes and its persistence set up before the first Finish.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.Persistence;
using Qrv.Domrel.Core.Powers;
using Qrv.Domrel.Core.Profile;
using static Qrv.Domrel.Core.Graphs.Logic.Diary.DiaryOperationEnum;

namespace Qrv.Domrel.Content.Kit;

/// <summary>One chapter's part of the diary. Its graphs are written last of all, when every chapter and every setter is known.</summary>
internal sealed class ChapterDiary(ChapterCore chapter)
{
    private static readonly DiaryPageContentDescriptor Flyleaf = new()
    {
        Address = "books/diary/flyleaf",
        pageGroup = 0,
        pageContentLocalisedTexture =
            new Writing("diary-flyleaf", Texts.Of(
                "Mira's diary\nWinter 1931", "Miřin deník\nZima 1931"), null)
            { Sketch = Sketches.Mountain }.Paint(),
    };

    private readonly ProgressValues _values = new($"{chapter.Progress.Graph.Address}-diary");
    private readonly List<DiaryNote> _notes = [];

    /// <summary>
    /// Read only in Finish, so it has to be set before then; null lets the diary be used from load.
    /// </summary>
    public ValueNode? UsableOnce { get; set; }

    /// <summary>Unique in the whole diary, as each chapter has its own range.</summary>
    public int NextGroup => ((int)Prefix + 1) * 1000 + _notes.Count;

    public string NextAddress => $"{_values.Graph.Address}-{_notes.Count}";

    private ChapterPrefix Prefix => chapter.Scene.Manager<PersistenceManager>().prefixBlock;

    private bool IsSaved => chapter.Scene.Manager<PersistenceManager>().persistenceBlocks.Count > 0;

    /// <summary>
    /// A prefix that is not in the story gives -1, so Finish finds no earlier chapters for it.
    /// </summary>
    private int PlaceInStory => Story.Chapters.ToList().IndexOf(Prefix);

    public void Add(ValueNode? when, Func<Diary[]> nodes, DiaryPageContentDescriptor? page = null)
    {
        // Named after what brings it, so that saves still fit when notes are added before it.
        var name = $"{when?.NodeName ?? "start"} {_notes.Count(note => note.When == when) + 1}";
        _notes.Add(
            new DiaryNote(when, _values.Checkpoint(name), nodes, () => new Diary { operation = NewDiaryEntry, diaryPageContent = page }));
    }

    public void Finish(IEnumerable<ChapterDiary> all)
    {
        // Empty when this chapter is not saved itself.
        var earlier =
            all.Where(other => IsSaved && other.IsSaved && other.PlaceInStory < PlaceInStory).OrderBy(other => other.PlaceInStory).ToList();
        SetUp(chapter.Scene.Manager<DiaryManager>(), earlier);
        chapter.When(DiaryManager.signal_pageTurn).Play(Sounds.Page);

        // Before all else that a load does: that may set a value, whose note would then be written twice.
        var load = chapter.OnLoad().First();
        load.Then(new Diary { diaryPageContent = Flyleaf });
        foreach (var note in earlier.SelectMany(other => other._notes))
        {
            // An earlier chapter's conditional note depends on its checkpoint alone, not on the
            // value that brought it.
            note.WriteAfter(note.When is null ? load : load.If(note.Written));
        }

        foreach (var note in _notes)
        {
            // A value that is already set brings its note even if the checkpoint is not, and
            // setting the checkpoint here keeps a later setter from writing it again.
            note.WriteAfter(note.When is null ? load : load.IfAny(note.When, note.Written).Set(note.Written));
        }

        foreach (var brought in _notes.GroupBy(note => note.When))
        {
            // Notes without a value have a null key and get no setter chains, as load has written
            // them.
            foreach (var setter in brought.Key?.OnceSet() ?? [])
            {
                // Only this path announces a note; those restored on load appear silently.
                brought.ToList().ForEach(note => note.WriteAfter(setter.Once(note.Written)).Then(note.Announcement()));
            }
        }

        // The load branch covers a value that was set before, the others the moment at which it is
        // set.
        List<Chain> allowed = UsableOnce is null ? [load] : [load.If(UsableOnce), .. UsableOnce.OnceSet()];
        allowed.ForEach(chain => chain.Then(new Diary { operation = CanUseDiary }));
    }

    private DiaryPersistenceBlock Block(GamePersistentBlock kind) => new()
    {
        persistanceBlockPrefix = Prefix,
        persistanceBlock = new() { gameBlock = kind, persistenceList = IsSaved ? [_values.Graph] : [] },
    };

    private void SetUp(DiaryManager manager, List<ChapterDiary> earlier)
    {
        if (chapter.Scene.Manager<InventoryManager>().positionShowInventory is null)
        {
            chapter.Scene.AddInventory();
        }

        (manager.diaryPage.albedo, manager.diaryPageWithTornPage.albedo) = (Papers.Plain, Papers.Torn);
        (manager.diaryPageOneLetter.albedo, manager.diaryPageTwoLetters.albedo) = (Papers.OneLetter, Papers.TwoLetters);
        manager.CubemapInDiary = ItemView.Studio;
        manager.receiveSignalHandler_pageTurn = chapter.Script.Handler.SceneObject;
        manager.diaryMainValueGraph = _values.Graph;
        manager.ChapterFlag = ProfileContainer.GetFinishFlagByChapter(Prefix);
        (manager.DiaryBlockMain, manager.DiaryBlockTmp) = (Block(GamePersistentBlock.DiaryMain), Block(GamePersistentBlock.DiaryTemp));
        manager.PreviousChaptersDiaryBlocks = earlier.ConvertAll(other => other.Block(GamePersistentBlock.DiaryMain));
    }
}
