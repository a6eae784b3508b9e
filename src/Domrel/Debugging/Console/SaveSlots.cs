/*
 * Copies a fixed set of progress files between the current profile's data folder and a folder of
 * slots. Files pairs the two paths of each block; Save copies along the pairs one way and Load the
 * other, and both skip a file that is not there. Slots are kept by scene, under the active scene's
 * key, so the same name in two scenes means two slots. The console command checks the slot's name
 * and handles disk faults.
 */
using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Debugging;

/// <summary>Named copies of the running chapter's progress, kept in the current profile.</summary>
internal static class SaveSlots
{
    private const string DEFAULT_SAVES_FOLDER = "/saves/";

    private static readonly GamePersistentBlock[] Blocks =
    [
        GamePersistentBlock.Progress,
        GamePersistentBlock.LastVisitedStage,
        GamePersistentBlock.PreviousVisitedStage,
        GamePersistentBlock.AtLeastOnceVisitedStage,
    ];

    /// <exception cref="IOException">No profile is current.</exception>
    public static string Folder => ProfileFolder + DEFAULT_SAVES_FOLDER;

    /// <summary>
    /// Lets Names and Clear end quietly where ProfileFolder would throw, so it has to be asked
    /// before any path is built.
    /// </summary>
    private static bool HasProfile => ProfileManager.Instance(suppressError: true)?.CurrentProfile is not null;

    private static string ProfileFolder => ProfileManager.Instance(suppressError: true)?.CurrentProfile is { } profile
        ? ProfileManager.GetProfilesPath(profile.folderName)
        : throw new IOException("No profile is current.");

    private static string SceneFolder => Folder + SceneManager.ActiveScene.Key;

    public static string[]? Names()
    {
        // A slot is known by its Progress file, so one without it is not listed. Were the suffix
        // "_p", the file "cave_p" would give the slot "cave".
        var suffix = PersistenceBlock.getBlockNameWithSeparator(GamePersistentBlock.Progress);
        return HasProfile && StorageManager.DirectoryExist(SceneFolder)
            ? [.. StorageManager.GetDirsSubFiles(SceneFolder).Where(path => path.EndsWith(suffix, StringComparison.Ordinal))
                .Select(path => Path.GetFileName(path)[..^suffix.Length])]
            : null;
    }

    public static void Save(string slot)
    {
        StorageManager.CreateDirectory(SceneFolder);
        foreach (var (inChapter, inSlot) in Files(slot))
        {
            if (StorageManager.FileExist(inChapter))
            {
                StorageManager.CopyFile(inChapter, inSlot);
            }
        }
    }

    public static void Load(string slot)
    {
        // A block that the slot does not hold leaves the chapter's own file as it is.
        foreach (var (inChapter, inSlot) in Files(slot).Where(files => StorageManager.FileExist(files.InSlot)))
        {
            StorageManager.CopyFile(inSlot, inChapter);
        }
    }

    /// <summary>
    /// Deletes the slots of every scene in the current profile, not just those of the active one.
    /// </summary>
    public static void Clear()
    {
        if (HasProfile && StorageManager.DirectoryExist(Folder))
        {
            StorageManager.DeleteDirectory(Folder, recursive: true);
        }
    }

    /// <summary>
    /// Gives no pairs without a PersistenceManager, so Save and Load then copy nothing. Blocks that
    /// the running chapter does not contain are left out.
    /// </summary>
    private static IEnumerable<(string InChapter, string InSlot)> Files(string slot) =>
        PersistenceManager.Instance(suppressError: true) is not { } chapter ? [] : Blocks.Where(chapter.containBlock).Select(block => (
            Path.Combine(ProfileFolder, PersistenceBlock.DATA_FOLDER_NAME, chapter.getBlockNameWithSeparatorAtCurrentChapter(block)),
            Path.Combine(SceneFolder, slot + PersistenceBlock.getBlockNameWithSeparator(block))));
}
