using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Chapters.MapRoom.MapRoomShapes;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.MapRoom;

// The cage with the blank card, and the wheel that four bolts hold.
internal sealed partial class MapRoomChapter
{
    private const float WheelRadius = 0.22f;

    private static readonly Vector3 WheelAt = new(-0.3f, 0.02f, -0.03f);

    /// <summary>The bolts' signs, from the first quarter to the fourth; the buttons, from the left, and the one that opens nothing.</summary>
    private static readonly string[] BoltSigns = ["◆", "●", "▲", "■"];

    private static readonly string[] ButtonSigns = ["●", "✱", "■", "◆", "▲"];

    private void BuildCage()
    {
        // Seen from a little further and lower than most boards, so that the tip it gives passes under its row of sign buttons.
        var board = Station("Cage", Era.Present, Side.West, -2.2f, pen =>
        {
            pen.At(WheelAt.X, WheelAt.Y, 0f, () => pen.Circle(WheelRadius + 0.1f).Ticks(4, WheelRadius + 0.07f, WheelRadius + 0.1f));
            pen.Text("↺ 1¼", 0.045f, WheelAt.X - 0.27f, WheelAt.Y - 0.33f);
        }, view: (new Vector3(0f, 0.05f, -1.4f), new Vector3(0f, -0.01f, 0f)));
        var game = board.Runs(new CH3_CageBox
        {
            btnPressAudioItemID = Sounds.Click,
            btnReleaseAudioItemID = Sounds.Spring,
            blockAudioItemID = Sounds.Clunk,
            unblockAudioItemID = Sounds.Latch,
        });
        var hub = board.Face.Child("Wheel bearing", WheelAt);
        var wheel = hub.Moving("CageWheel", Fittings.HandWheel(WheelRadius, 6).Of(Iron)
            + Cylinder(0.02f, 0.05f).Protruding().At(0f, WheelRadius - 0.02f, -0.03f).Enamelled(Red));
        var dial = board.Stage.Dial(wheel.GrippedRound(WheelRadius, 0.05f), snapsEvery: 90f, range: (0f, CH3_CageBox.FinishAngle))
            .Sounding(Sounds.GearLoop, Sounds.Clunk).WorkedIn(game);
        game.wheel = dial.Action;
        foreach (var (i, sign) in BoltSigns.Index())
        {
            var angle = (i + 1) * 90f;
            // Shut, a bolt reaches over the rim into the way of the wheel's peg.
            var rim = (Quaternion.Euler(0f, 0f, angle) * (Vector3.Up * (WheelRadius - 0.01f))) + (Vector3.Back * 0.035f);
            var place = hub.Child($"Bolt {i + 1} slot", rim, Vector3.UnitZ * angle);
            place.Fixed("Guide", Box(0.05f, 0.06f, 0.02f).At(0f, 0.08f, 0.01f).Of(Iron) + Sign(sign, 0.02f).At(0.045f, 0.08f, -0.005f));
            var shut = place.Child("Shut");
            var open = place.Child("Open", Vector3.Up * 0.065f);
            game.blocks.Add(new CH3_CageBox.Block
            {
                blockID = i + 1,
                block = place.Moving($"Bolt{i + 1}", Block(0.026f, 0.06f, 0.026f).Of(Steel)).Transform,
                blockClosed = shut.Transform,
                blockOpened = open.Transform,
                corespondingWheelAngle = angle,
            });
        }

        foreach (var (i, sign) in ButtonSigns.Index())
        {
            var place = board.Face.Child($"Button {i + 1} socket", new Vector3(0.05f + (i * 0.12f), -0.3f, -0.01f));
            place.Fixed("Collar", Hoop(0.034f, 0.008f).Of(Brass));
            var button = place.Moving($"CageButton{i + 1}", Disc(0.028f, 0.03f).Of(Brass) + Sign(sign, 0.022f).At(0f, 0f, -0.016f));
            var click = board.Stage.Clickable(button);
            game.buttons.Add(new CH3_CageBox.Button
            {
                buttonID = i + 1,
                connectedBlockID = Array.IndexOf(BoltSigns, sign) + 1,
                buttonCollider = button.GetComponent<Collider>(),
                button = button.Transform,
                buttonDefault = place.Child("Out").Transform,
                buttonPressed = place.Child("In", Vector3.Forward * 0.012f).Transform,
            });
            board.Stage.When(click.Clicked).Call(game, nameof(game.ButtonPressed), i + 1);
        }

        var cage = board.Face.Child("Cage", new Vector3(0.35f, 0.14f, -0.02f));
        cage.Fixed("Frame", Box(0.5f, 0.3f, 0.06f).At(0f, 0f, 0.03f).Of(DarkWood));
        var card = cage.Moving("Blank card", PunchCard(), Vector3.Back * 0.01f);
        var grille = cage.Moving("Grille", Grille(0.46f, 0.26f), Vector3.Back * 0.04f);

        // The grille drops in front of the empty board below the cage: lifted, it would stand out over the case and the wall.
        const float GrilleDrop = -0.26f;
        board.Solves(game, _cageOpen).Play(Sounds.Gate, grille).Move(grille, y: GrilleDrop, seconds: 0.8f).Locking()
            .Play(Sounds.Paper, card).Hide(card).Send(CardIn, to: this)
            .Tip("A blank card, the size of the stamping machine's bed. I put it in.",
                "Prázdný štítek, velký přesně na lůžko razicího stroje. Vložím ho tam.");
        this.OnLoad(_cageOpen).Move(grille, y: GrilleDrop).Hide(card).TurnTo(wheel, z: CH3_CageBox.FinishAngle);
    }
}
