/*
 * Adds what is told rather than solved: the opening camera ride, a mouse in the hall and a voice
 * in the past. It reads the stages, rooms and checkpoints of the chapter, so the constructor calls
 * it last.
 */
using Qrv.Domrel.Core.Graphs.Logic;

namespace Qrv.Domrel.Content.Chapters.Gatehouse;

internal sealed partial class GatehouseChapter
{
    private void TellStory()
    {
        // The ride ends after 18 seconds at HallEye and HallSight, the pose of the hall's own
        // stage, so the view does not jump at the handover. Each line has a start and a length:
        // 6.2 + 5.3 = 11.5, before the next at 12.3.
        var arrival = new Footage(_now.Room, "Arrival", then: _hall,
                (0f, new(0.5f, 1.7f, -3.2f), new(-3.5f, 2.3f, -1.2f)), (6f, new(-0.4f, 1.75f, -1.9f), new(-3f, 1.3f, 0.6f)),
                (12f, new(0.9f, 1.7f, -0.9f), new(3.4f, 1.8f, 0.6f)), (18f, HallEye, HallSight))
            .Says(1f, 4.5f, "The Domrel works. Nobody has been here for sixty years.", "Domrelova manufaktura. Šedesát let tu nikdo nebyl.")
            .Says(6.2f, 5.3f, "Her father stopped every clock in it, on the night that Grandmother was to die.", "Její otec tu zastavil všechny hodiny. Té noci, kdy měla babička zemřít.")
            .Says(12.3f, 5.2f, "She lived. I have her letter to tell him so, if I can get past the gate.", "Přežila. Nesu mu o tom její dopis. Jen se dostat přes bránu.");

        // Only a new game begins with it: a saved one has a stage to resume at.
        Worlds.Stages.StartAt(arrival.Stage);

        var mouse = _now.Room.Root.Mouse(
            [new(-3.2f, 0f, 2.6f), new(-2f, 0f, 2.3f), new(-1f, 0f, 2.9f), new(-0.7f, 0f, 4.6f)],
            [new(2.6f, 0f, 3.4f), new(1.4f, 0f, 2.4f), new(0.2f, 0f, 3f), new(-0.3f, 0f, 4.8f)]);
        // Both paths leave the room through the gateway, which is free once the portcullis is up.
        _hall.OnArrive.If(_gateOpen).Then(new Critter { critterObjID = mouse.Id(), animProfileIdx = 1 });

        var upstairs = Speech.Voice(_then.Gate.Child("Kasimir", new Vector3(0f, 2f, 4f)));
        // The progress step keeps the line from being spoken again on a later visit.
        _hallThen.OnArrive.Unless(_brakeOff).Once(Core.Progress.Step("kasimirHeard")).Wait(1f)
            .Say(upstairs, "Go home, Vojta. And leave the gate down.", "Běž domů, Vojto. A mříž nech dole.");
    }
}
