/*
 * Builds the lantern in the past that exposes the glass plate. A lever tilts the barrel to one of
 * three heights and a dial picks one of three glasses; LanternBeamMiniGame gets both, along with
 * the nine pictures they can light and the two sets that must glow together. Heights and glasses
 * are known by their index throughout, and a picture's place in the list is height times three
 * plus glass. Solving sets _plateExposed and sends "exposed" to the chapter, on which BuildPunch
 * shows the stars on the plate.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Rendering;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.MiniGames.LanternBeamMiniGame;

namespace Qrv.Domrel.Content.Chapters.Observatory;

internal sealed partial class ObservatoryChapter
{
    /// <summary>
    /// The index is cast to BeamColor and also fixes the glass's place on the dial and its
    /// pictures, so reordering these colours changes the puzzle: 0 is red, 1 blue, 2 green.
    /// </summary>
    private static readonly Color[] Glasses = [Color.FromRgb(0xFF6A50), Color.FromRgb(0x70A8FF), Color.FromRgb(0x70E880)];

    private void BuildLantern()
    {
        // The distance from the pivot at which the beam's height is reckoned; the light stones
        // stand 0.01 short of it.
        const float Throw = 0.5f;
        var pivot = new Vector3(-0.42f, 0.08f, -0.06f);
        (Position At, float Angle)[] heights = [(Position.Top, HeightAngle), (Position.Middle, 0f), (Position.Bot, -HeightAngle)];
        // Three signs for each height from the top down, one for each glass.
        string[] signs = ["♈", "♊", "♋", "♍", "♎", "♐", "♒", "♓", "♏"];

        // From the top down: the glass for each height, or none.
        int?[][] sets = [[1, 0, null], [2, 1, 0]];
        // The height at which a beam of that tilt arrives: at 0 degrees it is the pivot's own
        // 0.08, and equal tilts up and down lie equally far from it.
        float Level(float angle) => pivot.Y + (Throw * float.TanPi(angle / 180f));
        Shape Picture(int height, int glass, float radius) => Sign(signs[(height * 3) + glass], radius, Glasses[glass]);
        var board = Station("Lantern", Era.Past, Side.East, 2.2f, pen => pen.Text(
            "▼", 0.04f, -0.42f, -0.135f).Text("I", 0.05f, 0.38f, -0.3f).Text("II", 0.05f, 0.53f, -0.3f)
            .Stroke(Outline.Rectangle(0.135f, 0.64f, 0.02f).At(0.38f, 0.07f))
                .Stroke(Outline.Rectangle(0.135f, 0.64f, 0.02f).At(0.53f, 0.07f)), view: Kit.Station.ClearOfSubtitles);
        // Each stone has a material of its own, because the game is given the three separately and
        // a shared one would light them together.
        var stones =
            Array.ConvertAll(heights, height => Glaze.Variant($"lantern-stone-{(int)height.At}", glow: new Color(0.25f, 0.25f, 0.25f)));
        // Only the texture is borrowed from the mote. The game is told to tint this material, and
        // tinting a shared one would colour whatever else uses it.
        var light =
            new Material(Shaders.Glow) { Name = "lantern-beam", Address = "materials/lantern-beam", MainTexture = Air.Mote.MainTexture };
        var barrel = board.Face.Moving("LanternBarrel", ObservatoryShapes.Projector(), pivot)
            .GrippedAt(Vector3.Right * 0.08f, new Vector3(0.24f, 0.14f, 0.1f));
        // A child of the barrel, so it tilts along without being moved itself.
        var beam = barrel.Moving("Beam", Sheet(0.62f, 0.16f).Faced(Surface.From(light, 0.62f, 0.16f)), Vector3.Right * 0.33f);
        var game = board.Runs(new LanternBeamMiniGame
        {
            mainBeam = beam.Transform,
            beamMaterial = light,
            beamMatColorPropName = matBasicColorTint,
            initBeamColor = Glasses[0],
            lightSourceTop = stones[0].Material,
            lightSourceMid = stones[1].Material,
            lightSourceBot = stones[2].Material,
            startDurationCylinderFade = 18f,
            durationDifficulty = 2f,
        });
        var tilt = board.Stage.Lever(barrel, -HeightAngle, HeightAngle).SnappingTo(-HeightAngle, 0f, HeightAngle).WorkedIn(game);

        // The barrel tilts by the height of the drag, wherever on it the drag starts: following the hand round its pivot, a drag
        // begun near the pivot swung it from end to end, and one along the barrel turned it too. A height is 55 px of drag apart at
        // 1280x720, a little less than the nozzle's tip goes from one to the next, so that a short drag is enough for one height.
        (tilt.Action.movementType, tilt.Action.speed) = (SnapNormalRotationActionObject.RotationType.Vertical, HeightAngle * 720f / 55f);
        // Glass k sits at -120k degrees, so turning the dial by 120k brings it to the top: 120 for
        // blue, 240 for green. The ColorBeam entries below use the same angles.
        var glasses = board.Stage.Dial(board.Part("Glasses", Gear(0.1f, 24, 0.014f).Of(Brass)
            + Many(3, k => Disc(0.036f, 0.022f).Enamelled(
                Glasses[k]).At(0f, 0.055f, 0f).Turned(z: -120f * k)), -0.42f, -0.27f), snapsEvery: 120f).WorkedIn(game);
        (game.cylinderChanger, game.colorSwitcher) = (tilt.Action, glasses.Action);
        game.colorBeams = [.. Glasses.Select(
            (color, k) => new ColorBeam { colorBeam = color, beamColor = (BeamColor)k, snapColorInfoByAO = [.. glasses.Alike(120f * k)] })];
        // Pictures are added height by height and, within that, glass by glass. The sets below
        // find them by that order.
        foreach (var (i, (at, angle)) in heights.Index())
        {
            board.Face.Fixed("Window", Disc(
                0.088f, 0.02f).Of(Brass) + Disc(0.074f, 0.024f).Enamelled(Color.FromRgb(0x181A22)), new Vector3(0.19f, Level(angle), 0f));
            board.Part("Light stone", Ball(0.028f).Of(stones[i]), pivot.X + Throw - 0.01f, Level(angle));
            // Each glass's picture stands 2 mm before the last, so that two shown at once in the window never draw through each other.
            game.pictures.AddRange(Glasses.Select((_, k) => new Pictures { pos = at, beamColor = (BeamColor)k, pict = board.Part("Picture", Picture(i, k, 0.072f), 0.19f, Level(angle), -0.02f - (0.002f * k)).StartHidden() }));
        }

        foreach (var (n, set) in sets.Index())
        {
            // Leaves out heights without a glass: the first set becomes height 0 with glass 1 and
            // height 1 with glass 0.
            var wanted = set.Index().Where(each => each.Item is not null)
                .Select(each => (Height: each.Index, Glass: each.Item.GetValueOrDefault())).ToList();
            // Gives 0.38 and 0.53, the middles of the two frames drawn on the board.
            var x = 0.38f + (n * 0.15f);
            board.Face.Fixed("Wanted", Join(
                wanted.Select(each => Picture(each.Height, each.Glass, 0.05f).At(x, Level(heights[each.Height].Angle), 0f))));
            // With three glasses to a height, the first set takes pictures 1 and 3, the second 2,
            // 4 and 6.
            game.finalPictures.Add(
                new() { pictures = [.. wanted.Select(each => game.pictures[(each.Height * 3) + each.Glass])], finishSignal = $"set {n}" });
            var done = board.Part("Set lamp", Ball(0.018f).Of(Controls.Lit), x, -0.36f, 0f).StartHidden();
            board.Stage.When($"set {n}").Play(Sounds.Chime).Show(done);
            // A single set has no checkpoint, so after a load the lamps go by the finished plate.
            this.OnLoad(_plateExposed).Show(done);
        }

        // Begins on arrival rather than at building, and not again once the plate is exposed.
        board.Stage.OnArrive.Unless(_plateExposed).Call(game, nameof(game.startMiniGame));
        board.Stage.When("OPEN_LANTERN_ROOF").Show(beam);
        board.Stage.When("CLOSE_LANTERN_ROOF").Hide(beam).Play(Sounds.Latch, barrel);
        Chain.Join(board.Stage.When("ActivatePicture"), board.Stage.When("ChangePicture")).Play(Sounds.Ignite, barrel);
        // "exposed" serves the running game; after a load BuildPunch shows the same image from the
        // checkpoint.
        board.Solves(game, _plateExposed).Call(game, nameof(game.hideStoneColors)).Send("exposed", to: this).Tip(
            "A shutter snapped in the cabinet across the room. The plate has sixty years to develop.",
            "Ve skříni naproti cvakla závěrka. Deska má šedesát let na to, aby se vyvolala.").GoTo(HallThen);
    }
}
