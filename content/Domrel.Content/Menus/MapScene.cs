/*
 * Builds the scene in which the way to the next chapter is shown on a plan laid out on a table.
 * The constructor furnishes the room, hangs eye and sight under one moving pivot, makes a travel
 * clip for each chapter card, and then writes the stage's graph. On entering, that graph tests
 * finish flags in card order until it meets a chapter not yet finished, then fills in the card,
 * starts the travel and opens the card at that chapter's place. Route, pins, slips and camera all
 * take their positions from the cards' OnMap points.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Profile;
using Qrv.Domrel.Core.UI;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Animation;
using Qrv.Engine.UI;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Menus;

/// <summary>A plan of the works on a table. The eye follows the way up to the next chapter, whose card then stands up there.</summary>
public sealed class MapScene : MenuScene
{
    /// <summary>
    /// Sheet and engraving are both sized by these. The pen draws at the same OnMap numbers that
    /// PlaceOf turns into table positions, so one unit of the drawing must stay one unit of the
    /// table, measured from the middle.
    /// </summary>
    private const float MapWidth = 3f;
    private const float MapDepth = 2f;
    private const float TravelSeconds = 5f;

    // The whole plan is shown, lit, before the eye goes down to the chapter before and on to the next.
    private const float OverviewSeconds = 1.4f;
    /// <summary>
    /// Must lie between OverviewSeconds and TravelSeconds, since the three serve as successive key
    /// times of one clip.
    /// </summary>
    private const float OverChapterBefore = 3f;

    /// <summary>
    /// Both are measured from the pivot, so moving the pivot carries the eye without turning it.
    /// The stage in the constructor is given the same numbers as its resting view; change them
    /// together.
    /// </summary>
    private static readonly Vector3 EyeOffset = new(0f, 0.72f, -0.72f);
    private static readonly Vector3 SightOffset = new(0f, 0.16f, 0.14f);

    private static readonly Surface Plan = Paper.Engraved("plan-of-the-works", MapWidth, MapDepth, DrawPlan, depth: 0f, pixels: 2048);

    public MapScene()
        : base(SceneKeys.ChapterMap)
    {
        Scene.Soundscape(Music.Box, Ambiences.Wind, pauses: false);
        var table = AddTable();
        var rig = table.Child("Rig");
        var pivot = rig.Child("Pivot");
        var (eye, lookAt) = (pivot.Child("Eye", EyeOffset), pivot.Child("Sight", SightOffset));
        // Each travel clip is named by its chapter's key, and the graph below starts it by that
        // same key.
        var travel = rig.Animate([Animations.Idle(), .. ChapterCard.All.Select(Travel)]);
        var stage = table.Stage("Map", eye: (0f, 0.72f, -0.72f), lookAt: (0f, 0.16f, 0.14f), Viewing.Following(eye, lookAt), fov: 48f, Look.Past with { Fog = 0f, Bloom = 0.1f });
        var map = AddCard(table);
        (map.mainSource, map.mainTarget, map.mainCameraAnim, map.logicHandlerAnim) = (eye.Transform, lookAt.Transform, travel, stage.Script.Handler);
        StartWith(Corner("Main menu", panel => panel.AddComponent<LoadingToGame>(), nameof(LoadingToGame.backToMainMenu)));

        // The exit that still has no chapter settled. With cards A, B and C and only A finished,
        // A's check passes on to B's, and B's Otherwise leads to B's card. The last card has no
        // check, so it is also what shows when all are finished.
        var undecided = stage.OnEnter;
        foreach (var card in ChapterCard.All)
        {
            var next = undecided;
            if (card != ChapterCard.All[^1])
            {
                undecided = undecided.Then(new CheckProfileFlagLock { flag = card.Chapter.FinishFlag() });
                next = undecided.Otherwise;
            }

            // Just above the paper and a little beyond the chapter's slip, so that the card stands
            // behind the drawing and does not cover it.
            var place = table.Child($"Place {card.Chapter.Key()}", PlaceOf(card) + new Vector3(0f, 0.01f, 0.12f));
            // The card gets its contents and its position before it is opened, so that it does not
            // appear with those of another chapter.
            next.Call(map, nameof(map.setCorrectCanvasElements), (int)card.Chapter).Animate(travel, card.Chapter.Key())
                .Call(map, nameof(map.activateAndSetOnPositionCanvasUI), place.Id()).Call(map, nameof(map.openMainCanvas));
        }

        stage.When("LoadingLevel").Call(map, nameof(map.closeMainCanvas));
    }

    /// <summary>
    /// The plan lies flat, so up on the drawing is away from the viewer on the table: Y becomes Z.
    /// </summary>
    private static Vector3 PlaceOf(ChapterCard card) => new(card.OnMap.X, 0f, card.OnMap.Y);

    /// <summary>From high over the whole plan, by way of the chapter before.</summary>
    private static AnimationState Travel(ChapterCard card, int index)
    {
        // Drawn back along the line of sight, so that the whole plan lies in view.
        var overview = ((EyeOffset - SightOffset).NormalizedOrZero() * 1.65f) - new Vector3(0f, 0f, 0.3f);
        // The first chapter has none before it and takes its own place. Halving draws the pivot
        // towards the middle of the plan, and the added offset lifts the eye to 0.792 + 0.72,
        // about 1.51 above the paper.
        var before = (PlaceOf(ChapterCard.All[Math.Max(index - 1, 0)]) * 0.5f) + (EyeOffset * 1.1f);
        // The equal keys at 0 and OverviewSeconds hold the view still. At the end the pivot stands
        // on the chapter itself, which puts the eye at EyeOffset from it.
        return Clips.Of(TravelSeconds).Move("Pivot", (0f, overview), (OverviewSeconds, overview), (OverChapterBefore, before), (TravelSeconds, PlaceOf(card)))
            .As(card.Chapter.Key());
    }

    private static void DrawPlan(Pen pen)
    {
        pen.Thick(0.002f).Color = ChapterCard.Ink.At(0.4f);
        for (var level = 1; level <= 11; level++)
        {
            // Contour lines, stretched sideways by 1.55. The 241 steps of 1.5 degrees make a full
            // turn, and the remainder by 240 gives the last point the noise of the first, so that
            // the ring closes.
            pen.Line(Enumerable.Range(0, 241).Select(step => new Vector2(-0.05f + 0.005f * level, 0.56f - 0.055f * level) + new Vector2(1.55f, 1f)
                * Pen.OnScale(0.072f * level * (0.72f + 0.5f * Noise.Rough(new(step % 240 / 240f, level / 40f), 5, 4, 4, seed: 2)), step * 1.5f)));
        }

        pen.Thick(0.005f).Color = ChapterCard.Ink;
        pen.Border(MapWidth - 0.08f, MapDepth - 0.08f).Text("DOMREL", 0.12f, -1f, 0.76f).Text("MDCCCLXXI", 0.05f, -1f, 0.63f);

        pen.Color = Color.FromRgb(0x9A2A1C);
        foreach (var (from, to) in ChapterCard.All.Zip(ChapterCard.All.Skip(1), (one, next) => (one.OnMap, next.OnMap)))
        {
            var (length, way) = (Vector2.Distance(from, to), (to - from).NormalizedOrZero());
            // The dots keep clear of the places at both ends. A stretch 0.5 long gets eight, from
            // 0.15 to 0.346; one shorter than 0.29 gets none.
            for (var along = 0.15f; along < length - 0.14f; along += 0.028f)
            {
                var dot = from + way * along + new Vector2(-way.Y, way.X) * 0.02f * MathF.Sin(along * 16f);
                pen.Dot(0.006f, dot.X, dot.Y);
            }
        }
    }

    /// <summary>
    /// Drawn large and shrunk, so pen widths are in the large measure. On the table a slip is 0.24
    /// by 0.208.
    /// </summary>
    private static Shape Slip(ChapterCard card) => Sheet(3f, 2.6f)
        .Of(Paper.Engraved($"plan-slip-{card.Chapter}", 3f, 2.6f, pen => card.Sketch(pen.Thick(0.02f).Border(2.9f, 2.5f).Thick(0.035f)), depth: 0f, pixels: 384))
        .Scaled(0.08f);

    /// <summary>Answers the middle of the plan.</summary>
    private SceneObject AddTable()
    {
        var room = NewRoom("Plan room", 6f, 3.8f, 5f);
        room.Close(Masonry, Planks);
        room.HangingLantern(new Vector3(-0.8f, 2.8f, 0.2f));
        room.HangingLantern(new Vector3(0.9f, 2.8f, 0.2f));

        // A lamp over the middle of the plan, so that it is seen whole and not only where the lanterns fall.
        room.Light.Add(new Lamp(new Vector3(0f, 2.4f, -0.3f), Lamp.Flame, 1.6f, Radius: 0.4f));
        room.Root.Fixed("Table", Furniture.Table(4.4f, 3.4f));
        var top = room.Root.Child("Top", Vector3.Up * (Furniture.TableHeight + 0.003f));
        top.Fixed("Plan", Sheet(MapWidth, MapDepth).Of(Plan).Lying());
        top.Fixed("Things", Clutter.Candle(lit: true).At(-1.62f, 0f, 0.3f) + Clutter.Inkwell().At(1.35f, 0f, 0.1f) + Clutter.BookPile(3).At(0.75f, 0f, 1.15f)
            + Wares.Dividers().Turned(y: 35f).At(-1.3f, 0f, -0.1f) + Clutter.Mug().At(-0.6f, 0f, 1.12f) + Clutter.Papers(0.15f, 3).At(1.8f, 0f, -0.3f));
        var pin = Lathe(10, (0.014f, 0f), (0.004f, 0.008f), (0.003f, 0.04f)) + Ball(0.011f).At(0f, 0.048f, 0f);
        // The offset puts each pin inside the corner of its slip, whose half sizes are 0.12 and
        // 0.104.
        top.Fixed("Pins", Join(ChapterCard.All.Select(card => pin.At(PlaceOf(card) + new Vector3(-0.095f, 0f, 0.08f)))).Of(Brass));
        // The tilt is drawn from the chapter's number, so a slip lies the same way in every bake.
        // It is turned before it is laid down, which keeps it flat on the paper.
        top.Fixed("Slips", Join(ChapterCard.All.Select(card => Slip(card).Turned(z: 6f * Noise.Spread((int)card.Chapter)).Lying().At(PlaceOf(card) + Vector3.Up * 0.002f))));
        return top;
    }

    private LoadingToGameLogicPanel AddCard(SceneObject table)
    {
        var canvas = table.CreateChild<RectTransform>("Card");
        canvas.Add(new Canvas { Mode = CanvasMode.World });
        canvas.AddComponent<CanvasRayCaster>();
        (canvas.Transform.LocalScale, canvas.Transform.LocalEulerAngles) = (new Vector3(0.00078f), Vector3.Right * 37f);
        var map = table.Child("Map").Add(new LoadingToGameLogicPanel { mainCanvas = canvas, showMapDestination = Sounds.Paper });
        map.chapterDescriptions = [.. ChapterCard.All.Select(card => new ChapterDescription
        {
            chapterIndex = (ChapterIndex)card.Chapter,
            chapterUIDescription = new() { titleKey = card.Title, locationKey = card.Location, mainImage = card.Picture, fadingImage = ChapterCard.Paper },
            loadChapter = card.Chapter.Key(),
            playFlag = card.Chapter.PlayFlag(),
        })];

        var menu = new Menu(canvas, "Chapter card", ChapterCard.All[0].Title, width: 560f).At(0f, 345f);
        var picture = menu.Row("Picture", 274f);
        (map.fadingChapter, map.imageChapter) = (picture.Shows(ChapterCard.Paper), picture.Cover("Ink").Shows(null));
        map.locationChapter = menu.Row("Location", 40f).Says(null, 32f, font: Fonts.Handwriting);
        map.playButton = menu.Entry(Texts.Of("Go in", "Vstoupit"), map, nameof(map.loadSceneLevel)).SceneObject;
        (map.controlAnimatorCanvas, map.titleChapter) = (menu.Control, menu.Title);
        return map;
    }
}
