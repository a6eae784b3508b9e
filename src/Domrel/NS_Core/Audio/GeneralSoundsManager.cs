/*
 * Keeps the identifiers of the sounds that the game's own code asks for, and plays one on request.
 * A caller passes Play a function that picks an identifier from the live instance, so it needs no
 * reference to that instance itself. Play then hands the pick to the audio manager, which does the
 * actual playing.
 */
namespace Qrv.Domrel.Core.Audio;

/// <summary>The sounds that the game's own code plays.</summary>
public sealed class GeneralSoundsManager : MonoSingleton<GeneralSoundsManager>
{
    /// <summary>
    /// An identifier left null makes its sound silent, since Play goes no further when the pick
    /// returns null.
    /// </summary>
    public AudioItemID? transition_ZoomIn;
    public AudioItemID? transition_ZoomOut;
    public AudioItemID? diary_NewEntry;
    public AudioItemID? diary_Open;
    public AudioItemID? diary_Close;
    public AudioItemID? inventory_Open;
    public AudioItemID? inventory_Close;
    public AudioItemID? inventory_CombineItem;
    public AudioItemID? inventory_TakeItem;
    public AudioItemID? traverseTime;
    public AudioItemID? yearsMechanism;
    public AudioItemID? portal_Open;
    public AudioItemID? letter_Open;
    public AudioItemID? letter_Close;
    public AudioItemID? hint_New;
    public AudioItemID? hint_Text;

    public AudioItemID? Transition_ZoomIn => transition_ZoomIn;

    public AudioItemID? Transition_ZoomOut => transition_ZoomOut;

    public AudioItemID? Diary_NewEntry => diary_NewEntry;

    public AudioItemID? Diary_Open => diary_Open;

    public AudioItemID? Diary_Close => diary_Close;

    public AudioItemID? Inventory_Open => inventory_Open;

    public AudioItemID? Inventory_Close => inventory_Close;

    public AudioItemID? Inventory_CombineItem => inventory_CombineItem;

    public AudioItemID? Inventory_TakeItem => inventory_TakeItem;

    public AudioItemID? TraverseTime => traverseTime;

    public AudioItemID? YearsMechanism => yearsMechanism;

    public AudioItemID? Portal_Open => portal_Open;

    public AudioItemID? Letter_Open => letter_Open;

    public AudioItemID? Letter_Close => letter_Close;

    public AudioItemID? Hint_New => hint_New;

    public AudioItemID? Hint_Text => hint_Text;

    /// <summary>Silent where a manager or the sound is missing.</summary>
    public static void Play(Func<GeneralSoundsManager, AudioItemID?> pick)
    {
        // The pick runs only once an instance is found, so it may read its argument without a null
        // check. Both lookups suppress the error because a missing manager is an accepted case
        // here.
        if (Instance(suppressError: true) is { } sounds && pick(sounds) is { } sound)
        {
            AudioManager.Instance(suppressError: true)?.PlayAudioSound(sound);
        }
    }
}
