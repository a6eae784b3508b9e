/*
 * Builds three linked puzzles of the present: eight planet tiles to press in order, a four by four
 * square of signs, and the punch that makes the star card. BuildTables sets up the first and calls
 * BuildSquare for the second, so that solving one can raise the tiles of the other. It returns the
 * square's solved chain, which BuildPunch continues to lead the view to the cabinet; BuildPunch in
 * turn returns the card that the figure takes. Planets is shared by both tables, and each stage
 * restores itself from its checkpoint on a load.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Observatory;

// The two tables under the cupola, and the card punch that they unlock.
internal sealed partial class ObservatoryChapter
{
    private const float TableTilt = 35f;

    /// <summary>
    /// The index sets a tile's place on the ring, at 45 degrees a step, and the first four entries
    /// are also the signs of the square.
    /// </summary>
    private static readonly string[] Planets = ["☉", "☽", "♀", "♂", "☿", "♃", "♄", "♁"];
    /// <summary>
    /// The order of pressing. BuildPicture shows the same array behind the picture, so clue and
    /// solution cannot differ.
    /// </summary>
    private static readonly string[] Order = ["♄", "☽", "♂", "☿"];

    /// <returns>What follows the sixteen tiles' solving: the view goes on to the cabinet that they unlock.</returns>
    private Chain BuildTables()
    {
        // Used for the engraved circle and for the sockets, which keeps the tiles on their line.
        const float Orbit = 0.29f;
        var board = Station("Planets", Era.Present, Side.North, -3.2f, pen =>
        {
            pen.Circle(Orbit).Circle(0.16f).Ticks(72, 0.16f, 0.18f).Fill(Outline.Star(8, 0.12f, 0.04f));
            Array.ForEach([-0.5f, 0.5f], x => pen.Fill(
                Outline.Star(5, 0.05f, 0.02f).At(x, 0.25f)).Fill(Outline.Star(5, 0.03f, 0.012f).At(x, -0.25f)));
        }, TableTilt, Kit.Station.ClearOfSubtitles);
        var game = board.Runs(new TableCupoleSymbolsClickMiniGame
        {
            offsetUp = Vector3.Back * 0.05f,
            offsetDown = Vector3.Back * 0.004f,
            durationMoveDown = 0.15f,
            durationMoveUP = 0.25f,
            moveCurveDown = Curve.Linear(),
            moveCurveUP = Curve.Linear(),
            audioItemIdMoveDown = Sounds.StoneKnock,
            audioItemIdMoveUp = Sounds.Spring,
            audioItemIdReset = Sounds.Refusal,
        });
        foreach (var (i, planet) in Planets.Index())
        {
            // Four lamps stand in the socket, hidden inside the raised tile: pressed down past them, it shows them lit at its corners.
            var socket = board.Face.Child("Socket", Pen.OnScale(Orbit, i * 45f).WithZ(0f));
            // At -0.03 the lamps lie behind the raised tile's front, near -0.052, and stand out
            // from it once it is pressed to about -0.006. Changing offsetUp, offsetDown or the
            // tile's depth can upset this.
            socket.Fixed("Pressed lamps", Many(4, k => Ball(0.011f).At(
                (k % 2 == 0 ? -1f : 1f) * 0.047f, (k < 2 ? -1f : 1f) * 0.047f, 0f)).Of(Controls.Lit), Vector3.Back * 0.03f);
            var box = socket
                .Moving($"Planet{i + 1}", Box(0.135f, 0.135f, 0.06f).At(0f, 0f, 0.028f).Of(Oak) + Sign(planet, 0.058f), game.offsetUp);
            box.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
            // Passes a click on the tile to the game's object, which judges it.
            box.Add(new SendSignalOnClickToReceiveSignal { IReceiveSignalHandler = game.SceneObject });
            // IndexOf gives -1 for a planet outside Order, so finishIndex becomes 0 for those, and
            // 1 to 4 for Saturn, the Moon, Mars and Mercury.
            game.boxes.Add(new() { box = box.Add(new BoxCollider { Size = new Vector3(0.135f, 0.135f, 0.04f), IsTrigger = true, Enabled = false }), finishIndex = Array.IndexOf(Order, planet) + 1 });
            board.Stage.Owns(box);
        }

        // Built before the wiring below, which needs the square's stage and game.
        var (table, square, filled) = BuildSquare();
        board.Solves(game, _planetsPressed).GoTo(table.Stage).Send("raise", to: table.Stage);
        // Waits a second after "raise", which is sent along with the move to the square, and then
        // starts it with false; the load below passes true.
        table.Stage.When("raise").Wait(1f).Play(Sounds.Mechanism).Call(square, nameof(square.loadStartMiniGame), false);
        this.OnLoad(_planetsPressed).Call(game, nameof(game.loadMiniGame)).Call(square, nameof(square.loadStartMiniGame), true);
        return filled;
    }

    /// <summary>
    /// Builds the square and returns its station, its game and the chain that runs when it is
    /// solved, so that BuildTables can start it and BuildPunch can carry on from it.
    /// </summary>
    private (Station Table, TableCupoleSymbolsClickMiniGameSudoku Game, Chain Solved) BuildSquare()
    {
        const int Size = 4;
        const float Pitch = 0.19f;
        // The solution reads row by row from the top left, as indices into Planets, with no sign
        // twice in a row or column. The open cells hold wheels to turn; the other ten show their
        // sign from the start.
        int[] solution = [0, 1, 2, 3, 2, 3, 0, 1, 1, 0, 3, 2, 3, 2, 1, 0], open = [1, 3, 4, 5, 11, 13];
        // Centres the grid on the board. The division is of whole numbers and gives the row: cell
        // 5 is column 1, row 1, so (-0.095, 0.095).
        static Vector2 Cell(int i) => new Vector2((i % Size) - 1.5f, 1.5f - (i / Size)) * Pitch;
        var board = Station("Square", Era.Present, Side.North, -1.35f, pen =>
        {
            for (var i = 0; i < solution.Length; i++)
            {
                pen.Stroke(Outline.Rectangle(Pitch, Pitch).At(Cell(i).X, Cell(i).Y));
            }

            for (var i = 0; i < Size; i++)
            {
                // Lists the four signs in use to the right and left of the grid, whose edge is at
                // 0.38.
                pen.Text(Planets[i], 0.05f, 0.425f + (i * 0.05f), 0.02f).Text(Planets[i], 0.05f, -0.5f, 0.1f - (i * 0.06f));
            }
        }, TableTilt, Kit.Station.ClearOfSubtitles);
        board.Waits(_planetsPressed, "Its tiles are sunk in the table. A rod leads to its neighbour.",
            "Kameny jsou zapuštěné ve stole. K sousednímu od něj vede táhlo.");
        var game = board.Runs(new TableCupoleSymbolsClickMiniGameSudoku
        {
            offsetUp = Vector3.Back * 0.02f,
            durationMoveUP = 0.8f,
            moveCurveUP = Curve.Linear()
        });
        // Sign k sits at -90k degrees, so a turn of 90k brings it upright to the top.
        var wheel = Disc(0.088f, 0.012f).Of(Iron) + Many(Size, k => Sign(Planets[k], 0.036f).At(0f, 0.05f, -0.006f).Turned(z: -90f * k));
        foreach (var (i, sign) in solution.Index())
        {
            var isOpen = open.Contains(i);
            // An open cell gets a copper cover of three quarters, which leaves one quarter of the
            // wheel to be seen; a fixed cell gets an oak tile with its sign.
            var shape = isOpen ? Extrusion(Outline.Sector(0.012f, 0.082f, 270f).Turned(135f), 0.004f).At(0f, 0f, -0.016f).Of(Copper)
                : Box(0.16f, 0.16f, 0.04f).At(0f, 0f, 0.016f).Of(Oak) + Sign(Planets[sign], 0.052f).At(0f, 0f, -0.002f);
            // Tile, collider and wheel all hang on this one object, so they rise together.
            var riser = board.Face.Child("Socket", Cell(i).WithZ(0f)).Moving("Tile", shape, Vector3.Forward * 0.03f);
            var entry = new TableCupoleSymbolsClickMiniGameSudoku.BoxInformation
            {
                staticBox = !isOpen,
                box = riser.Add(
                new BoxCollider { IsTrigger = true, Enabled = false })
            };
            game.boxes.Add(entry);
            if (isOpen)
            {
                // Only open cells have a dial. Its accepted readings are those equivalent to 90
                // times the sign: cell 3 wants sign 3, so 270 degrees.
                var dial =
                    board.Stage.Dial(riser.Moving($"Tile{i + 1}", wheel).GrippedRound(0.088f, 0.04f), snapsEvery: 90f).WorkedIn(game);
                (entry.rotationBox, entry.finishRotation) = (dial.Action, [.. dial.Alike(90f * sign)]);
                // Puts a solved wheel back at its answer after a load.
                this.OnLoad(_squareFilled).TurnTo(dial.Object, z: 90f * sign);
            }
        }

        return (board, game, board.Solves(game, _squareFilled, onlyIf: _planetsPressed).Play(Sounds.Unlock));
    }

    /// <summary>
    /// Builds the plate, the blank card and the punch. Pulling the handle accepts exactly the five
    /// stars, while a missing or an extra hole clears the card to begin again. The returned item
    /// shows the same holes.
    /// </summary>
    private Item BuildPunch(Chain squareFilled)
    {
        const int Columns = 5, Rows = 4;
        // Cells count from 0 along rows of five: 6 is the second row's second and 18 the fourth
        // row's fourth. The plate, the check and the finished card all read this array.
        int[] stars = [0, 6, 12, 9, 18];
        // One layout at three sizes: pitch 0.07 on the plate, 0.1 on the blank and 0.03 on the
        // item. Cell 6 at 0.1 lies at (-0.1, 0.05).
        static Vector3 Cell(int i, float pitch) => new Vector3((i % Columns) - 2f, 1.5f - (i / Columns), 0f) * pitch;
        static Shape Blank(float pitch) => Box(5.4f * pitch, 4.6f * pitch, 0.003f, 0f).Of(Paper);
        var board = Station("Punch", Era.Present, Side.West, -1.4f, pen => pen.Arrow(new(-0.17f, 0.03f), new(-0.09f, 0.03f), 0.025f));
        board.Face.Fixed("Plate holder", Fittings.Plate(0.42f, 0.5f) + Box(0.37f, 0.45f, 0.02f, 0f).Enamelled(Color.FromRgb(0x14161E))
            + Many(Columns * Rows, i => Rivet(0.005f).At(Cell(i, 0.07f))).At(0f, -0.05f, -0.01f).Of(Steel), new Vector3(-0.39f, 0.03f, 0f));
        var image = board.Part(
            "Exposure", Join(stars.Select(i => Extrusion(Outline.Star(5, 0.028f, 0.012f), 0.004f).At(Cell(i, 0.07f)))).Of(Controls.Lit)
            + Sign("♉", 0.045f).At(0f, 0.21f, 0f), -0.39f, -0.02f, -0.016f).StartHidden();
        // Shows the stars both when the lantern finishes during play and when a later load finds
        // it done.
        Chain.Join(this.OnLoad(_plateExposed), this.When("exposed")).Show(image);

        var sheet = board.Part("Blank card", Blank(0.1f), 0.21f, 0.03f, -0.004f);
        // One object shared by the two refreshers: the first fills it from the cells, the second
        // draws from it.
        var data = new PunchCardData();
        var cells = Enumerable.Range(0, Columns * Rows).Select(i => Core.Progress.Step($"cell{i + 1}")).ToArray();
        var filler = board.Face.Child("Card reader").Add(new PunchCardDataRefresher { data = data });
        (filler.A1, filler.A2, filler.A3, filler.A4, filler.A5) = (cells[0], cells[1], cells[2], cells[3], cells[4]);
        (filler.B1, filler.B2, filler.B3, filler.B4, filler.B5) = (cells[5], cells[6], cells[7], cells[8], cells[9]);
        (filler.C1, filler.C2, filler.C3, filler.C4, filler.C5) = (cells[10], cells[11], cells[12], cells[13], cells[14]);
        (filler.D1, filler.D2, filler.D3, filler.D4, filler.D5) = (cells[15], cells[16], cells[17], cells[18], cells[19]);
        var view = board.Face.Child("Card view").Add(new PunchCardViewRefresher { data = data });
        var hole = Disc(0.03f, 0.005f, bevel: 0f).Of(Iron).Shaded(0.1f);
        foreach (var (i, cell) in cells.Index())
        {
            var place = sheet.Child($"Cell{i + 1}", Cell(i, 0.1f)).GrippedAt(Vector3.Zero, new Vector3(0.09f, 0.09f, 0.02f));
            // Two objects for each cell, the whole one before the punched one, in the order of the
            // cells.
            view.cardGameObjects.AddRange(place.Moving(
                "Whole", Disc(0.022f, 0.005f, bore: 0.018f, bevel: 0f).Enamelled(Red)), place.Moving("Punched", hole).StartHidden());
            board.Stage.When(board.Stage.Clickable(place).Clicked).If(_punchOpen).Once(cell).Play(Sounds.Clunk, place).Send("show card");
        }

        // The data has to be refreshed first, or the view would draw the card as it was before the
        // click.
        board.Stage.When("show card").Call(filler, nameof(filler.RefreshData)).Call(view, nameof(view.RefreshView));
        var card = new Item("StarCard", Texts.Of(
            "Punched card", "Děrný štítek"), Blank(0.03f) + Join(stars.Select(i => hole.Scaled(0.3f, 0.3f, 1.2f).At(Cell(i, 0.03f)))));
        var eject = board.Pull("Eject", 0.56f, 0.06f).Disabled();
        var pulled = board.Stage.When(eject.Reaches(1f, within: 0.15f)).If(_plateExposed);
        pulled.Otherwise.Tip("Its pattern should be on the glass plate, but that was never exposed.",
            "Předloha má být na skleněné desce, jenže tu nikdo neosvítil.");
        // Complete means that all five stars are punched; stray, that another cell is punched
        // besides. The five and cell 1 pass the first test but fail through the second.
        var complete = pulled.If([.. stars.Select(i => cells[i])]);
        var stray = complete.IfAny(cells.Where((_, i) => !stars.Contains(i)));
        // Clearing changes the steps and not the drawing, so "show card" is sent afterwards to
        // close the holes again.
        Chain.Join(complete.Otherwise, stray).Clear(cells).Play(Sounds.Paper).Play(Sounds.Refusal).Send("show card");
        board.Done(stray.Otherwise.Once(_cardPunched).Hide(sheet).Play(Sounds.Paper), _cardPunched).Disable(eject).Give(card);
        // The card is held from the punching until it goes into the figure's slot.
        this.Holds(card, from: _cardPunched, until: _cardIn);
        this.OnLoad(_cardPunched).Hide(sheet);

        // The tiles' lock is in these doors: the view comes to them as she says so.
        squareFilled.Wait(0.6f).GoTo(board.Stage).Tip("And these doors' lock has clicked open, from the table with the sixteen tiles.",
            "A zámek těchto dvířek cvakl, od stolu se šestnácti kameny.");
        // The handle starts disabled and is enabled by the doors, which stay shut until
        // _squareFilled.
        board.DoorsByHand(new PopeRegalDoorArms(), board.Doors("PunchDoor", Brass, Shutters), _punchOpen,
            (_squareFilled, Texts.Of("Locked, from the table with the sixteen tiles.", "Zamčeno, a to od stolu se šestnácti kameny.")))
            .Enable(eject);
        // After a load with open doors the handle works again, unless the card has already been
        // made.
        this.OnLoad(_punchOpen).Unless(_cardPunched).Enable(eject);
        return card;
    }
}
