/*
 * Keeps only whether the diary may be used, and raises DiaryCanUseStateChanged when that really
 * changes. The methods for loading, showing and closing do nothing, and DiaryShowing stays false.
 */
namespace Qrv.Domrel.Core.Managers;

/// <summary>Keeps the player's diary.</summary>
public sealed partial class DiaryManager : MonoSingleton<DiaryManager>
{
    public void DiaryLoad()
    {
    }

    public void restartChapter()
    {
    }

    public bool DiaryShowing { get; private set; }

    public void reverseDiaryAction()
    {
    }

    /// <summary>
    /// Handlers are accepted and dropped, so subscribing has no effect and keeps no reference to
    /// the subscriber.
    /// </summary>
    public event Action? DiaryStartShow { add { } remove { } }

    public event Action? DiaryStopShow { add { } remove { } }

    public event Action? DiaryCanUseStateChanged;

    public event Action? NewDiaryEntryEvent { add { } remove { } }

    public bool CanUseDiary { get; private set; }

    public void ChangeCanUseDiary(bool canUse)
    {
        if (CanUseDiary != canUse)
        {
            CanUseDiary = canUse;
            DiaryCanUseStateChanged?.Invoke();
        }
    }

    public void InstantiateDiary()
    {
    }

    public void PrepareToDestroysDiary()
    {
    }

    public void initOnlyDiaryTempBlock()
    {
    }
}
