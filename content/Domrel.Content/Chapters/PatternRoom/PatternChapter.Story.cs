/*
 * Plays the arrival footage that leads into the present's hall, sets a mouse running there, and
 * has a voice speak on the first visit to the past.
 */
namespace Qrv.Domrel.Content.Chapters.PatternRoom;

internal sealed partial class PatternChapter
{
    private void TellStory(Room past, Stage hallThen)
    {
        // The second line starts at 5.4 s, after the first ends at 5 s, and is over by 9.6 s,
        // before the last frame at 10 s.
        var arrival = new Footage(_room, "Arrival", then: _hall,
                (0f, new(-1.3f, 1.62f, -2.6f), new(-3f, 2.2f, 0.6f)), (5.5f, new(0.2f, 1.62f, -0.8f), new(3f, 1f, 0.7f)), (10f, HallEye, HallSight))
            .Says(0.8f, 4.2f, "The pattern room. Every wheel in the works was first cut here, in wood.", "Modelárna. Každé kolo v manufaktuře tu nejdřív vyřezali ze dřeva.")
            .Says(5.4f, 4.2f, "And those must be the boxes that he made to keep her still in bed.", "A tamto budou skříňky, které jí dělal, aby vydržela v posteli.");
        Worlds.Stages.StartAt(arrival.Stage);
        _room.Root.Mouse([new Vector3(-2.9f, 0f, 2.9f), new(-1.2f, 0f, 2.3f), new(0.8f, 0f, 2.6f), new(2.4f, 0f, 2.9f)]);

        // The voice's place is 1.5 m beyond the doorway, behind the closed door.
        var beyond = Speech.Voice(DoorOf(past).Child("Kasimir", new Vector3(0f, 1.7f, 1.5f)));
        hallThen.OnArrive.Once(Core.Progress.Step("kasimirHeard")).Wait(1f)
            .Say(beyond, "One more box, Eliška. You always sleep after one more box.", "Ještě jednu skříňku, Eliško. Po skříňce vždycky usneš.");
    }
}
