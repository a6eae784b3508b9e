using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Core.Powers;

/// <summary>A save block of the diary, and the chapter under whose number it is kept.</summary>
public sealed class DiaryPersistenceBlock
{
    public PersistenceBlock persistanceBlock = new();
    public ChapterPrefix persistanceBlockPrefix;

    private string Prefix => $"{(int)persistanceBlockPrefix}";

    public void Save() => persistanceBlock.SaveBlock(Prefix);

    public void Load() => persistanceBlock.LoadBlock(Prefix);
}
