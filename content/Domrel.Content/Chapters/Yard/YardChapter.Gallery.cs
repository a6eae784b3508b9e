using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Chapters.Yard.YardShapes;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Yard;

// The shooting gallery: a crossbow on a post that aims where she looks, and three jugs on the shelf across the yard.
internal sealed partial class YardChapter
{
    private const float Range = 3.2f;
    private const float ShelfTop = 1.325f;

    private const float LooksDown = 20f;
    private const float SpindleRadius = 0.012f;

    // The crank turns with the bow, on a spindle out of the turntable's right-hand side, where the gallery's view shows it beside
    // the magazine; on the post below, it was out of the picture unless she looked down for it.
    private static readonly Vector3 CrankAt = new(-0.2f, 0.02f, -0.15f);

    // The trigger looses a bolt this many degrees short of its stop, so that a plain pull along its quadrant shoots.
    private const float LoosesShortOf = 20f;

    private void BuildGallery(Chain wheelWon)
    {
        const float Span = 90f, Pull = -45f;
        var east = Now[Side.East];
        var post = east.Child("Crossbow post", new Vector3(0f, 0f, -Range));
        post.Fixed("Mount", Mount());
        var yaw = post.Child("Crossbow yaw", Vector3.Up * 1.16f, Vector3.UnitY * 180f);
        yaw.Moving("Crank spindle", Cylinder(SpindleRadius, -CrankAt.X).Turned(z: 90f).At(0f, CrankAt.Y, CrankAt.Z).Of(Iron));
        var pitch = yaw.Child("Crossbow pitch", Vector3.Up * 0.06f, Vector3.UnitY * 90f);
        pitch.Moving("Bow", Crossbow().Turned(y: 180f));

        // The string lies straight between the bow's tips while it is slack, and is drawn back to the nut once it is spanned.
        var slack = pitch.Moving("Slack string", BowString(drawn: false).Turned(y: 180f));
        var drawn = pitch.Moving("Drawn string", BowString(drawn: true).Turned(y: 180f)).StartHidden();
        var nock = pitch.Child("Nock", new Vector3(0.1f, 0.045f, 0f), Vector3.UnitY * -90f);
        var drum = pitch.Moving("Magazine drum", Magazine().Scaled(0.6f), new Vector3(-0.12f, 0.07f, 0f));

        // The bolts lie in the drum along the stock, held by the bow and not by the drum: carried round by it, they splayed a few
        // degrees further with each shot.
        var arrows = Enumerable.Range(0, CrossBowMiniGame.MAX_ARROWS).Select(i => pitch.Moving("Loaded bolt", Bolt().Scaled(0.25f),
            drum.Transform.LocalPosition + new Vector3(MathF.Cos(i * 0.628f) * 0.03f, 0.018f, MathF.Sin(i * 0.628f) * 0.03f)).StartHidden()).ToList();
        yaw.Moving("Pivot", Cylinder(0.026f, 0.08f).At(0f, -0.045f, 0f).Of(Iron) + Disc(0.045f, 0.012f).Lying().At(0f, 0.03f, 0f).Of(Brass));
        var counter = pitch.Moving("Counter", Gear(0.03f, 10, 0.01f, spokes: 4).Lying().Of(Brass), new Vector3(-0.2f, 0.012f, 0f));
        var template = post.Moving("Flying bolt", Bolt().Turned(y: -90f)).StartHidden();
        var flight = Now.Root.Child("Bolts in flight");

        var stage = post.Stage("Gallery", eye: (0f, 1.42f, -0.62f), lookAt: (0f, ShelfTop, Range), Viewing.Around(30f, LooksDown), fov: 50f)
            .EnteredFrom(Hall, by: new Bounds(Vector3.Up * 1f, new Vector3(0.7f, 2f, 0.7f)));

        // The wheel's prize drops into this magazine: the view comes here to see it full.
        wheelWon.Wait(0.4f).GoTo(stage);
        var triggerAt = new Vector3(0.14f, -0.02f, 0f);
        var trigger = stage.Lever(yaw.Moving("Trigger", Kit.Controls.Lever(0.12f), triggerAt, Vector3.UnitY * 180f)
            .GrippedAt(Vector3.Up * 0.08f, new Vector3(0.06f, 0.12f, 0.06f)), Pull, 0f).SnappingTo(0f);
        yaw.Moving("Trigger quadrant", PullQuadrant(Pull), triggerAt, Vector3.UnitY * 180f);
        yaw.Moving("Trigger pivot", Disc(0.016f, 0.03f).Of(Brass) + Rivet(0.008f).At(0f, 0f, -0.017f).Of(Steel), triggerAt, Vector3.UnitY * 180f);
        var crank = stage.Lever(yaw.Moving("Span crank", Fittings.HandWheel(0.07f, 4).Of(Iron), CrankAt, Vector3.UnitY * 90f), 0f, Span)
            .SnappingTo(0f, Span);
        var game = post.Child("Gallery game").Add(new CrossBowMiniGame
        {
            IReceiveSignalHandler = stage.Control.SceneObject,
            mainLever = trigger.Action,
            leverToLoad = crank.Action,
            crossBowLoaded = _loaded,
            magazinePlaced = _wheelWon,
            crossBowHorizontalAxis = yaw.Transform,
            crossBowVerticalAxis = pitch.Transform,
            tmpPoint = post.Child("Aim").Transform,
            crossbowCounter = counter.Transform,
            crossbowMagazineHelper = drum.Transform,
            arrows = [.. arrows],
            prefabArrow = template.Transform,
            parentArrowInstancePosRot = nock.Transform,
            prentArrowOutOfCrossbow = flight.Transform,
            offsetCircle = 3f,
            normalShoot = Sounds.Shot,
            lastShoot = Sounds.Shot,
            hitBarell = Sounds.Shatter,
            hitBell = Sounds.Bell,
        });
        trigger.ReportingTo(game);
        trigger.Action.triggerInfo = [new(8f, Pull, LoosesShortOf) { triggerZone = "Loose" }];
        crank.ReportingTo(game);
        crank.Action.triggerInfo = [new(8f, Span, 8f) { triggerZone = "Spanned" }];
        trigger.Sounding(Sounds.LeverLoop, Sounds.Click);

        // A press on the bow, its stock or a part of the trigger that the grip does not cover knocks, rather than turning the view.
        stage.Backs(yaw, "Crossbow");

        var jugs = new List<ValueNode>();
        foreach (var i in Enumerable.Range(0, 3))
        {
            var at = new Vector3((i - 1) * 0.5f, ShelfTop, -0.2f);
            var holder = east.Child($"Jug place {i + 1}", at);
            var jug = holder.Moving($"Jug{i + 1}", Jug()).Grounded(0.2f, 0.2f);
            jug.Layer = GameLayers.Of(Layers.CUSTOM_MINIGAME_LAYER);
            var hit = jug.Add(new BoxCollider { Size = new Vector3(0.3f, 0.3f, 0.2f), Center = Vector3.Up * 0.13f, IsTrigger = true });
            var shards = holder.Moving("Shards", Shards()).StartHidden();
            var wobble = holder.Animate(Animations.Idle(), Clips.Of(0.4f).Turn(
                "Shards", (0f, Vector3.UnitY * -20f), (0.4f, Vector3.Zero)).As(CrossBowMiniGame.JugState));
            var broken = Core.Progress.Number($"jug{i + 1}");
            jugs.Add(broken);
            game.wineJugs.Add(new() { hitCollider = hit, animWig = wobble, activateTransform = shards.Transform, barelValueNode = broken });
            this.OnLoad(broken).Hide(jug).Show(shards);
            game.wineJugsPresent.Add(Now.Root.Moving("Jug token", Jug().Scaled(0.3f), new Vector3(1.1f + (i * 0.1f), 1.07f, -3.05f)));
        }

        // The tally: a little jug comes off this stand for each one broken.
        Now.Root.Fixed("Tally stand", Box(0.42f, 0.03f, 0.14f, 0.008f).At(0f, 1.055f, 0f).Of(Oak) + Cylinder(0.025f, 1.04f).Of(DarkWood)
            + Disc(0.14f, 0.03f).Lying().At(0f, 0.015f, 0f).Of(DarkWood) + Box(0.44f, 0.05f, 0.012f, 0.004f).At(0f, 1.08f, 0.075f).Of(Oak),
            new Vector3(1.2f, 0f, -3.05f));
        _jugsBroken.DependencyList.AddRange(jugs);
        var bell = east.Moving("Bell", Bell(), new Vector3(1.55f, 2.2f, -0.35f));
        var rope = east.Moving("Bell rope", Tube(0.01f, Vector3.Zero, Vector3.Up * 0.33f).Of(Rope), new Vector3(1.55f, 2.21f, -0.35f));
        rope.Layer = GameLayers.Of(Layers.CUSTOM_MINIGAME_LAYER);
        game.bellDrop.Add(rope.Add(new BoxCollider { Size = new Vector3(0.05f, 0.33f, 0.05f), Center = Vector3.Up * 0.165f, IsTrigger = true }));
        bell.Layer = GameLayers.Of(Layers.CUSTOM_MINIGAME_LAYER);
        game.bell = bell.Add(new BoxCollider { Size = new Vector3(0.3f, 0.3f, 0.3f), Center = Vector3.Down * 0.15f, IsTrigger = true });
        var disc = east.Moving("Target", TargetDisc(), new Vector3(-1.2f, 2.05f, -0.2f));
        disc.Layer = GameLayers.Of(Layers.CUSTOM_MINIGAME_LAYER);
        game.targetDisc = disc.Add(new BoxCollider { Size = new Vector3(0.4f, 0.4f, 0.04f), IsTrigger = true });
        var puff = Air.Sparks(east.Child("Hit puff", new Vector3(-1.2f, 2.05f, -0.25f), Vector3.UnitX * -90f));
        puff.PlaysOnActivation = false;
        game.particleHit = puff;

        stage.OnArrive.Unless(_jugsBroken).Enter(game);
        stage.OnLeave.Exit(game);
        stage.When(CrossBowMiniGame.LoadedSignal).Once(_loaded).Play(Sounds.WindUp, crank).Disable(crank).Hide(slack).Show(drawn);
        this.OnLoad(_loaded).Disable(crank).TurnTo(crank.Object, z: Span).Hide(slack).Show(drawn);
        stage.When(CrossBowMiniGame.NotLoadedSignal).Tip("The bow is slack. The crank beside it spans it.",
            "Luk je povolený. Napne ho klika vedle něj.");
        stage.When(CrossBowMiniGame.NoArrowsSignal).Tip("Spanned, but the magazine is empty. Bolts were the wheel's prize.",
            "Napnutá, ale zásobník je prázdný. Šipky byly výhrou u kola štěstí.");
        stage.When(CrossBowMiniGame.LastShotSignal).Show([.. arrows.Select(arrow => (Target)arrow)]);
        stage.When(CrossBowMiniGame.BellDropSignal).Hide(rope).Move(bell, y: -0.9f, seconds: 0.35f).Play(Sounds.Clang, bell);
        stage.When(CrossBowMiniGame.BellHitSignal).Play(Sounds.Bell, bell);
        stage.When(CrossBowMiniGame.SpoutSignal).Play(Sounds.Chime, disc);
        Chain.Join([this.OnLoad(_wheelWon), .. _wheelWon.OnceSet()]).Show([.. arrows.Select(arrow => (Target)arrow)]);
        stage.When(CrossBowMiniGame.AchievementSignal).If([.. jugs]).Once(_jugsBroken).Wait(1f).Exit(game)
            .Tip("Three jugs, three bolts, and nothing left on the shelf but shards: the gallery is won.",
                "Tři džbány, tři šipky a na polici zůstaly jen střepy: střelnice je vyhraná.").GoTo(Hall);
    }

    // Painted under a lever on a board: an arc along its throw, with the arrowhead short of its stop.
    private static void ThrowArrow(Pen pen, float x, float y, float pointing, float thrown)
    {
        const float Radius = 0.1f, Head = 0.025f;
        var end = -pointing - thrown - 5f;
        pen.At(x, y, 0f, () => pen.Arc(Radius, -pointing, end).Arrow(Pen.OnScale(Radius, end - 10f), Pen.OnScale(Radius, end + 7f), Head));
    }

    // A brass quadrant behind a lever that is not on a board, along the way that it is pulled, with an arrowhead at its stop; the
    // lever points up at rest and is pulled towards +X.
    private static Shape PullQuadrant(float pull)
    {
        const float Inner = 0.05f, Outer = 0.092f, Behind = 0.012f;
        var stop = 90f + pull;
        var plate = Extrusion(Outline.Sector(Inner, Outer, -pull + 6f).Turned(stop), 0.006f, 0.0015f);
        var head = Extrusion(new Outline(At((Inner + Outer) / 2f, stop - 12f), At(Outer + 0.008f, stop + 2f), At(Inner - 0.008f, stop + 2f)), 0.006f, 0.0015f);
        return (plate + head).At(0f, 0f, Behind).Of(Brass);

        static (float X, float Y) At(float radius, float degrees) =>
            (MathF.Cos(degrees * Scalar.DegreesToRadians) * radius, MathF.Sin(degrees * Scalar.DegreesToRadians) * radius);
    }
}
