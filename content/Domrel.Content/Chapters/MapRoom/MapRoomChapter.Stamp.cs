/*
 * Builds the stamping machine and the gun, which work on one grid: cell i of the card stands for
 * tile i of the wall map. The blank card comes from the cage, and each pull of the stamp punches
 * the cell under the head and shows its hole. The gun's lever, once the bars are off, runs through
 * the tiles in FiringOrder and breaks those whose cells are punched. When the run is over and
 * every tile in Marked is broken, _mapShot is set and the road is open.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Content.Chapters.MapRoom.MapRoomShapes;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.MapRoom;

// The stamping machine that punches the card, and the gun that reads it.
internal sealed partial class MapRoomChapter
{
    /// <summary>
    /// The pitches space the snap points, the holes and the head's travel alike, since all of them
    /// come from CellAt.
    /// </summary>
    private const float CellPitchX = 0.1f;
    private const float CellPitchY = 0.09f;
    /// <summary>
    /// Sent by the cage when its puzzle is solved, and heard below to show the card in the bed.
    /// </summary>
    private const string CardIn = "card in";
    /// <summary>
    /// Both of the gun's animators name their clip with this, so it has to be the state the game
    /// plays on them.
    /// </summary>
    private const string Aiming = "DuringFirst";

    // Seconds of a whole run of the gun, and a little for the last shard to fall.
    private const float FiringSeconds = 16.3f;

    /// <summary>
    /// Middle of the card. Bed, card, head and rails are all placed from it, so they move together.
    /// </summary>
    private static readonly Vector3 PlateAt = new(-0.2f, 0.02f, -0.03f);

    /// <summary>
    /// Counts along the rows from the top left. The 2 and 1.5 are the middle of five columns and
    /// four rows and must change with them. Cell 7 is column 2, row 1, so it lies 0.045 above
    /// PlateAt.
    /// </summary>
    private static Vector3 CellAt(int cell) => PlateAt + new Vector3(((cell % Columns) - 2) * CellPitchX, (1.5f - (cell / Columns)) * CellPitchY, 0f);

    /// <summary>
    /// Needs one tile for each cell, in the same order, because cells and tiles are matched by
    /// index alone.
    /// </summary>
    private void BuildStamp(List<(SceneObject Whole, SceneObject Shards, ValueNode Broken)> tiles)
    {
        // A little map of the tiles over the bed: each cell of the card aims at one of them.
        var board = Station("Stamping", Era.Present, Side.North, 0.45f, pen =>
        {
            for (var cell = 0; cell < Columns * Rows; cell++)
            {
                var (x, y) = (0.4f + (((cell % Columns) - 2) * 0.04f), 0.3f + ((1.5f - (cell / Columns)) * 0.034f));
                pen.Stroke(Outline.Rectangle(0.035f, 0.03f).At(x, y));
            }
        }, casing: MapRoomCasings.Press);
        var machine = board.Runs(new StamplerMachineMinigame());
        machine.cardInStampler = _cageOpen;
        board.Face.Fixed("Bed", Fittings.Plate(0.58f, 0.44f, stuff: Iron), PlateAt + (Vector3.Forward * 0.02f));
        var card = board.Face.Moving("Card in bed", PunchCard(), PlateAt + (Vector3.Forward * 0.005f));
        card.StartHidden();
        // The card shows either on load, if the cage is already open, or at the moment the cage
        // sends it.
        Chain.Join(this.OnLoad(_cageOpen), this.When(CardIn)).Show(card);

        // One saved step for each cell, named cell1 onwards. The names are the keys to the
        // player's progress, so renaming them would lose the punched holes.
        var cells = Enumerable.Range(0, Columns * Rows).Select(i => (ValueNode)Core.Progress.Step($"cell{i + 1}")).ToList();

        // The card and the broken map are kept once the road is open.
        _mapShot.DependencyList.AddRange([.. cells, .. tiles.Select(tile => tile.Broken)]);
        foreach (var (i, cell) in cells.Index())
        {
            var at = board.Face.Child($"Cell {i + 1}", CellAt(i) + (Vector3.Back * 0.03f));
            machine.AllStamplerSnapPoints.Add(new StamplerMachineMinigame.StamplerSnapPoint { snapPoint = at.Transform, valueNode = cell });
            // The hole is a child of the card, which sits at PlateAt, so that offset is taken off
            // again.
            var hole = card.Fixed($"Hole {i + 1}", Disc(0.014f, 0.004f).Of(Iron).Shaded(0.15f), CellAt(i) - PlateAt + (Vector3.Back * 0.004f));
            hole.StartHidden();
            // Every hole hears every stamp, and the condition lets only punched cells show theirs.
            Chain.Join(this.OnLoad(cell), this.When("stamped").If(cell)).Show(hole);
        }

        // Cells 15 and 19 are the two ends of the bottom row, and cell 0 is in the top one. The
        // head therefore travels x from -0.4 to 0 and y from -0.115 to 0.155, from cell centre to
        // cell centre.
        var (left, right) = (CellAt(15).X, CellAt(19).X);
        var (near, far) = (CellAt(15).Y, CellAt(0).Y);
        var head = board.Face.Moving("StampHead", StampHead(), CellAt(12) + (Vector3.Back * 0.03f));
        var chip = board.Stage.Chip(head, new Bounds(PlateAt + (Vector3.Back * 0.03f), new Vector3(right - left, far - near, 0f))).WorkedIn(machine);
        machine.mainActionObject = chip.Action;
        (machine.aoMostLeft, machine.aoMostRight) = (Mark(board, "Head left", left, near), Mark(board, "Head right", right, near));
        (machine.aoMostNear, machine.aoMostFar) = (Mark(board, "Head near", left, near), Mark(board, "Head far", left, far));
        // Starts at the left end of its travel, the same spot as its left mark. The -0.25 centres
        // the block, which otherwise stands on its base.
        var rail = board.Part("Cross rail", Block(0.016f, 0.5f, 0.02f).At(0f, -0.25f, 0f).Of(Steel), left, PlateAt.Y, -0.045f);
        var beam = board.Part("Long rail", Block(0.64f, 0.016f, 0.02f).Of(Steel), PlateAt.X, near, -0.06f);
        (machine.leftToRightObject, machine.objectMostLeft, machine.objectMostRight) =
            (rail.Transform, Mark(board, "Rail left", left, PlateAt.Y, -0.045f), Mark(board, "Rail right", right, PlateAt.Y, -0.045f));
        (machine.nearToFarObject, machine.objectMostNear, machine.objectMostFar) =
            (beam.Transform, Mark(board, "Beam near", PlateAt.X, near, -0.06f), Mark(board, "Beam far", PlateAt.X, far, -0.06f));
        machine.gear = board.Part("Rack gear", Gear(0.05f, 14, 0.02f).Of(Brass), PlateAt.X, far + 0.1f, -0.03f).Transform;
        machine.angleMostRight = new Vector3(0f, 0f, -360f);
        // Its front stands 4 mm before the card's face, which would otherwise lie in its plane.
        board.Face.Fixed("Rack", Block(0.64f, 0.02f, 0.015f).Of(Iron), new Vector3(PlateAt.X, far + 0.04f, -0.024f));
        board.Stage.OnArrive.Enter(machine);
        board.Stage.OnLeave.Exit(machine);

        var stamp = board.Pull("Stamp", 0.32f, 0.18f);
        // The stamp must come before the signal, since the holes check their cells when they hear
        // it. The tip after Unless is for a pull made before the card is in the bed.
        board.Stage.When(stamp.ReachesEnd).Play(Sounds.Thud, head).Call(machine, nameof(machine.StampAtCurrentPosition)).Send("stamped", to: this)
            .Unless(_cageOpen).Tip("The bed is empty. There is nothing to punch.", "Lůžko je prázdné. Není co razit.");
        BuildGun(board, tiles, cells);
    }

    /// <summary>
    /// The marks hang on the board's face and not on the moving parts, so the ends of travel stay
    /// put while the rails slide.
    /// </summary>
    private static Transform Mark(Station board, string name, float x, float y, float z = -0.03f) =>
        board.Face.Child(name, new Vector3(x, y, z)).Transform;

    private void BuildGun(Station board, List<(SceneObject Whole, SceneObject Shards, ValueNode Broken)> tiles, List<ValueNode> cells)
    {
        var stand = Now[Side.North].Child("Gun", new Vector3(-3f, 0f, -1.3f), Vector3.UnitY * 40f);
        var barrel = stand.Child("Barrel mount", new Vector3(0f, 0.95f, 0f));
        stand.Fixed("Carriage", GunCarriage());
        // The name matters: the aiming clip on the mount finds this child by it. The recoil clip
        // runs on the barrel itself, so aiming turns it while recoil shifts it.
        var gun = barrel.Moving("Gun barrel", GunBarrel());
        var counter = board.Face.Child("Counter", new Vector3(0.32f, -0.22f, -0.02f));
        // Places both the number and the needle's stop for shot k, 0.03 apart from -0.105, so the
        // needle always points at a number's middle.
        static float ShotX(int k) => -0.105f + (k * 0.03f);
        counter.Fixed("Scale", Fittings.Plate(0.27f, 0.09f, stuff: Iron)
            + Many(CH3_BreakingMapWithGun.maxNumberOfShots, k => Sign($"{k + 1}", 0.014f).At(ShotX(k), 0.018f, -0.006f)));
        // Starts at 0.135, one step beyond the eighth position.
        var needle = counter.Moving("Counter needle", Block(0.006f, 0.04f, 0.006f).Enamelled(Red), new Vector3(0.135f, -0.01f, -0.01f));
        // The parts are listed in FiringOrder, and each joins the cell, the broken step and the
        // whole and shattered models of one tile.
        var game = stand.Add(new CH3_BreakingMapWithGun
        {
            fireAudioItemID = Sounds.Shot,
            firingGunSequence = Sounds.Mechanism,
            gunFiringAnimator = barrel.Animate(
                Animations.Idle(), Clips.Of(1.2f).Turn("Gun barrel", (0f, Vector3.Zero), (1.2f, Vector3.UnitX * -12f)).As(Aiming)),
            gunSingleFireAnimator = gun.Animate(
                Animations.Idle(), Clips.Of(0.3f).Move("", (0f, Vector3.Zero), (0.05f, Vector3.Back * 0.08f), (0.3f, Vector3.Zero)).As(Aiming)),
            ammoNumberDisplay = needle.Transform,
            ammoNumberDisplayOptions = [.. Enumerable.Range(0, CH3_BreakingMapWithGun.maxNumberOfShots)
                .Select(k => counter.Child($"Shots {k + 1}", new Vector3(ShotX(k), -0.01f, -0.01f)).Transform)],
            IReceiveSignalHandler = Hall.Control.SceneObject,
            allParts = [.. FiringOrder.Select(i => new CH3_BreakingMapWithGun.BreakingPart
            {
                cardPunchedVN = cells[i], partBrokenVN = tiles[i].Broken,
                toActivateOnBroken = [tiles[i].Shards], toDeActivateOnBroken = [tiles[i].Whole],
            })],
        });
        Hall.When(game.signalOnFire).Shake(0.25f, 0.012f);
        // Runs on every load, with no condition, so the game can set itself up from the saved
        // steps.
        this.OnLoad().Call(game, nameof(game.Load));

        var fire = board.Lever("GunLever", 0.5f, -0.1f, 0f, 60f).SnappingTo(0f);
        // Same reach of the lever as the next rule but with the opposite condition, so a pull
        // either refuses or fires.
        board.Stage.When(fire.Reaches(60f, within: 6f)).Unless(_cardsMatched).Play(Sounds.Refusal).Tip(
            "The gun's lock is barred, and has been for sixty years. The bars were put on in his time.",
            "Zámek děla je zajištěný závorami, už šedesát let. Dal je tam on, ve svém čase.");
        // The tiles break during the run, so the check has to wait until it is over. If a marked
        // tile is still whole, the chain stops there: _mapShot stays unset, no tip is given, and
        // the player can punch more cells and fire again.
        board.Stage.When(fire.Reaches(60f, within: 6f)).If(_cardsMatched).Play(Sounds.Clang).GoTo(Hall).Call(game, nameof(game.StartFiring))
            .Wait(FiringSeconds).Locking().If([.. Marked.Select(tile => tiles[tile].Broken)]).Set(_mapShot)
            .Tip("The road lies open where he ringed it.", "Cesta je otevřená tam, kde ji zakroužkoval.");
    }
}
