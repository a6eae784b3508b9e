/*
 * Builds the credits room and two ways of showing the words in it: boards on a rising hoist, and a
 * drum whose faces turn to the viewer. The constructor makes the room and its controller first,
 * since the hoist and the drum both keep a reference to that controller. Furnish then dresses the
 * shaft and returns a partly filled CreditsAnimator, which AddBoards completes and attaches. Both
 * sets start inactive and are handed to the controller, whose signals choose the music and lead
 * out of the scene.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Engine.Physics;
using Qrv.Engine.UI;
using Qrv.General.Language;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Menus;

/// <summary>The shaft of the clock's weights. Boards are hoisted through it; after the story, a drum turns there with its last words.</summary>
public sealed class CreditsScene : MenuScene
{
    private const float EyeHeight = 3f;
    private const float BoardWidth = 1.7f;
    private const float BoardHeight = 0.86f;
    /// <summary>
    /// From centre to centre. A board with its rim is 0.92 m high, which leaves gaps of 0.38 m.
    /// </summary>
    private const float BoardSpacing = 1.3f;
    /// <summary>
    /// Includes the second in which the drum turns on, so a face stands still for five.
    /// </summary>
    private const float SecondsPerFace = 6f;

    private static readonly (LocalisationKey Heading, LocalisationKey Lines)[] Boards =
    [
        (Texts.Of("DOMREL", "DOMREL"), Texts.Of("A story of one long evening", "Příběh jednoho dlouhého večera")),
        (Texts.Of("Made by", "Vytvořili"), Texts.Of("The Domrel team:\nstory, rooms, music and engine", "Tým hry Domrel:\npříběh, místnosti, hudba i engine")),
        (Texts.Of("With", "Účinkují"), Texts.Of("Mira, Eliška and Kasimir Domrel\nVojta, the porter\nand a mouse", "Mira, Eliška a Kasimir Domrelovi\nvrátný Vojta\na jedna myš")),
        (Texts.Of("Built on", "Postaveno na"), Texts.Of(".NET, SDL, Silk.NET, Jitter Physics,\nSkia, HarfBuzz, SharpGLTF,\nNAudio, NVorbis, MailKit", ".NET, SDL, Silk.NET, Jitter Physics,\nSkia, HarfBuzz, SharpGLTF,\nNAudio, NVorbis, MailKit")),
        (Texts.Of("Thank you", "Děkujeme"), Texts.Of("to everyone who has ever\nwound a clock for someone else", "všem, kdo kdy natáhli hodiny\npro někoho jiného")),
    ];

    /// <summary>
    /// Must stay below Boards, which it reads while the class is initialised. It leaves out the
    /// title board and so has 2 + 4 = 6 faces; the drum takes its step, radius and length from that
    /// count.
    /// </summary>
    private static readonly (LocalisationKey Heading, LocalisationKey Lines)[] Epilogue =
    [
        (Texts.Of("1871", "1871"), Texts.Of("At first light Kasimir Domrel came down\nthe mountain. His daughter was awake,\nand asked what had kept him.", "Za svítání sešel Kasimir Domrel z hory.\nJeho dcera byla vzhůru\na ptala se, kde se tak zdržel.")),
        (Texts.Of("1931", "1931"), Texts.Of("Mira found the gate oiled, the stove warm,\nand a photograph of an old man\nwith a small girl on his knee.", "Mira našla bránu promazanou, kamna teplá\na fotografii starého pána\ns holčičkou na klíně.")),
        .. Boards[1..],
    ];

    private readonly CreditsSceneConroller _credits;
    private readonly Room _shaft;

    public CreditsScene()
        : base(SceneKeys.Credits)
    {
        _shaft = NewRoom("Shaft", 7f, 6.5f, 5f);
        _credits = _shaft.Root.AddComponent<CreditsSceneConroller>();
        (_credits.regularCreditsGOs, _credits.specialCreditsGOs) = ([AddBoards(Furnish())], [AddDrum()]);
        // No music here, because the controller's signals below pick the tune.
        Scene.Soundscape(music: null, Ambiences.Works);
        StartWith(Corner("Skip", _ => _credits, nameof(_credits.Skip)));

        var stage = _shaft.Stage("Shaft", eye: (0f, EyeHeight, -1.6f), lookAt: (0f, EyeHeight, 1f), Viewing.Around(5f, 3f), fov: 50f);
        stage.When(_credits.regularCreditsSignal).PlayMusic(Music.Waltz);
        stage.When(_credits.specialCreditsSignal).PlayMusic(Music.Ending);
        stage.When(_credits.stopMusicSignal).StopMusic();
        // Skipping asks which kind of credits this is: after the story the way leads to the end
        // screen, otherwise to the main menu.
        var endsTheStory = stage.When(_credits.skipCreditsSignal)
            .Then(new CreditsSceneTypeQuery { platformEnum = CreditsSceneTypeQuery.InfoQueryEnum.ShowThankYouScreen });
        // From the end of the story, the morning comes by a plain fade, with no loading room between.
        endsTheStory.Then(new FacebookEvent { facebookEvent = FacebookEvent.FacebookEvents.FinishGame })
            .Then(new SceneLoaderManagerSimple { nextScene = SceneKeys.EndScreen });
        endsTheStory.Otherwise.LoadScene(SceneKeys.MainMenu);
    }

    /// <summary>
    /// Makes one framed board for either set. The names "Board" and "Face" are part of the path by
    /// which the drum's clip shows and hides the words.
    /// </summary>
    private static SceneObject Board(SceneObject parent, (LocalisationKey Heading, LocalisationKey Lines) words, Vector3 at)
    {
        const float UnitsPerMetre = 500f;
        // The second outline is the hole, so the rim is a frame 3 cm wide around the wood.
        var rim = Extrusion(Outline.Rectangle(BoardWidth + 0.06f, BoardHeight + 0.06f, 0.04f), 0.07f, 0.008f, Outline.Rectangle(BoardWidth, BoardHeight, 0.02f));
        var board = parent.Moving("Board", Box(BoardWidth, BoardHeight, 0.04f).Of(DarkWood).Shaded(0.6f) + rim.Of(Brass), at);
        // Laid out in units and scaled back to metres: 1.7 by 0.86 m gives 850 by 430 units, into
        // which the widths of 760 and 780 below must fit. It sits 2.5 cm before the board's
        // middle, clear of the wood, which is 4 cm thick.
        var face = board.Area("Face", Anchor.Middle, 0f, 0f, BoardWidth * UnitsPerMetre, BoardHeight * UnitsPerMetre);
        face.Add(new Canvas { Mode = CanvasMode.World });
        (face.Transform.LocalScale, face.Transform.LocalPosition) = (new Vector3(1f / UnitsPerMetre), Vector3.Back * 0.025f);
        face.Headed(words.Heading, 760f, size: 110f);
        face.Area("Lines", Anchor.Middle, 0f, -80f, 780f, 230f).Says(words.Lines, 44f);
        return board;
    }

    private CreditsAnimator Furnish()
    {
        var north = _shaft[Side.North];
        _shaft.Window(Side.North, 0f, sill: 2f, width: 1.1f, height: 2.6f);
        _shaft.Close(Masonry, Flagstones);
        _shaft.WallLantern(Side.North, -1.2f, 4.2f);
        _shaft.WallLantern(Side.North, 1.2f, 4.2f);
        _shaft.Light.Add(new Lamp(new Vector3(0f, 3.6f, -1.2f), Color.FromRgb(0xFFD098), 2f, Radius: 0.3f));
        Air.Dust(_shaft.Root.Child("Dust", new Vector3(0f, EyeHeight, 0.6f)), new Vector3(4f, 3f, 3f));

        // Rod and bob hang below the object's origin, so that turning the object swings them from
        // the top.
        var bob = north.Moving("Pendulum", (Box(0.04f, 3.6f, 0.02f).At(0f, -1.8f, 0f) + Disc(0.36f, 0.08f).At(0f, -3.6f, 0f)).Of(Brass), new Vector3(-2.3f, 6f, -0.3f));
        var weights = _shaft.Root.Child("Weights", new Vector3(0f, 2.6f, 1.6f));
        weights.Moving("Pair", (Cylinder(0.16f, 0.7f).Of(Brass) + Fittings.Chain(3.6f).At(0f, 4.3f, 0f)).At(1.55f, 0f, 0f).BothSides());
        // A drop of 12 cm, a rebound to 3 cm above, then rest. It begins and ends at zero, so
        // going back to Idle makes no jump. "Pair" must match the name of the object above.
        var jolt = Clips.Of(1f).Move("Pair", (0f, Vector3.Zero), (0.2f, Vector3.Down * 0.12f), (0.6f, Vector3.Up * 0.03f), (1f, Vector3.Zero));
        // Not attached to anything yet: AddBoards adds the boards and the last board's trigger,
        // then puts it on the catch. The trigger name must be the one that the animation listens
        // for.
        return new CreditsAnimator
        {
            veightsAnimator = weights.Animate(Animations.Idle().On("Jolt", to: "Jolt"), jolt.As("Jolt").Then("Idle")),
            triggerName = "Jolt",
            period = 2.5f,
            curve = new Curve(new Keyframe(0f, 1f), new Keyframe(0.2f, 0.1f), new Keyframe(0.8f, 0.1f), new Keyframe(1f, 1f)),
            influencePendulum = true,
            pendulum = north.Add(new Pendulum { pendulumInfos = [new() { transform = bob.Transform, rotAxes = Vector3.UnitZ, amplitude = 6f, frequency = 1.6f }] }),
            influenceRotator = true,
            rotator = Study.AddMovement(north.Child("Movement", new Vector3(2.2f, 3f, -0.14f)), cut: true),
            creditsSceneConroller = _credits,
        };
    }

    private SceneObject AddBoards(CreditsAnimator hoist)
    {
        var root = _shaft.Root.Child("Hoist", new Vector3(0f, EyeHeight, 0.5f));
        // The first board starts 1.3 m below eye height, and the others follow beneath it.
        var boards = root.Child("Boards", Vector3.Down * BoardSpacing);
        var length = (Boards.Length + 3) * BoardSpacing;
        boards.Moving("Chains", Fittings.Chain(length, link: 0.12f).At(0.7f, 2.4f * BoardSpacing, 0.09f).BothSides());
        foreach (var (index, words) in Boards.Index())
        {
            // Overwritten in each pass, so that the last board remains.
            var board = hoist.lastBoardTrigger = Board(boards, words, Vector3.Down * BoardSpacing * index);
            // Kinematic, so that physics does not push or drop the board while the hoist moves it.
            board.Add(new RigidBody { IsKinematic = true });
            board.Add(new BoxCollider { Size = new Vector3(0.1f) });
        }

        (hoist.frontBoards, hoist.frontBoardsVelocity) = (boards.Transform, Vector3.Up * 0.3f);
        // Both boxes are 0.1 m wide, so a rising board meets the catch when its centre is 0.14 m
        // below the root.
        var trigger = root.Child("Catch", Vector3.Down * 0.04f);
        trigger.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.1f) });
        trigger.Add(hoist);
        root.SetActive(false);
        return root;
    }

    private SceneObject AddDrum()
    {
        var step = 360f / Epilogue.Length;
        // The distance from the axis to a side of a regular polygon whose sides are a board with
        // its rim: 0.46 / tan 30° is about 0.8 m for six faces, and the boards meet edge to edge.
        // It needs at least three faces.
        var radius = (BoardHeight / 2f + 0.03f) / MathF.Tan(MathF.PI / Epilogue.Length);
        // Set back by the radius, which brings the front face to the depth of the hoisted boards.
        var root = _shaft.Root.Child("Epilogue", new Vector3(0f, EyeHeight, 0.5f + radius));
        var drum = root.Moving("Drum", Gear(radius + 0.25f, 48, 0.06f, 6, cut: true).Of(Brass).Turned(y: 90f).At(0.93f, 0f, 0f).BothSides() + Disc(0.07f, 7f).Of(Iron).Turned(y: 90f));
        // The story comes here through the loading room, whose fade into this scene is that long: the first face stands at the front
        // until it is over, and is read in full light.
        const float Held = SceneLoaderManager.DefaultFinalFadeIn;
        var clip = Clips.Of(Held + (Epilogue.Length * SecondsPerFace));
        var keys = new List<(float, Vector3)>();
        foreach (var (index, words) in Epilogue.Index())
        {
            var side = $"Side {index + 1}";
            // Each side is turned back by its own angle, and the drum later turns forward by the
            // same: side 3 sits at 120 degrees and faces the viewer when the drum has turned 120.
            Board(drum.Child(side, turned: Vector3.Left * step * index), words, Vector3.Back * radius);
            // Side 2 arrives at Held + 6 and leaves at Held + 11; side 3 arrives a second later.
            var (arrives, leaves) = (Held + (index * SecondsPerFace), Held + ((index + 1) * SecondsPerFace) - 1f);

            // A face's words are written only while it turns to the front, stands there and turns away: slanted above and below the
            // one being read, they could not be.
            var (comes, goes) = (arrives - 1f, leaves + 1f);
            // The first face is shown from the start and the last is never hidden. During a turn
            // the words of both neighbours are shown.
            var shown = new List<(float, bool)> { (0f, index == 0) };
            shown.AddRange(index == 0 ? [] : [(comes, true)]);
            shown.AddRange(index == Epilogue.Length - 1 ? [] : [(goes, false)]);
            clip.Show($"Drum/{side}/Board/Face", [.. shown]);
            // Two equal keys hold the drum still; the turn lies between one face's second key and
            // the next one's first. The angles grow to 300 without wrapping, so it never turns
            // back.
            keys.AddRange((arrives, Vector3.Right * step * index), (leaves, Vector3.Right * step * index));
            // Passes 0 and 1 by turns, matching the two entries of partSystems below.
            clip.Call(leaves, nameof(PlayParticleForAnimEvent.PlayParticleSystem), index % 2);
        }

        root.Add(new PlayParticleForAnimEvent
        {
            partSystems = [Air.Sparks(root.Child("Left sparks", new Vector3(-1f, 0f, -radius))), Air.Sparks(root.Child("Right sparks", new Vector3(1f, 0f, -radius)))],
            creditsSceneConroller = _credits,
        });
        // The events call methods by name on the component added to this same root. EndCredits
        // comes at Held + 34, four seconds after the last face has arrived.
        root.Animate(clip.Turn("Drum", [.. keys]).Call(clip.Length - 2f, nameof(PlayParticleForAnimEvent.EndCredits)).As("Turning"));
        root.SetActive(false);
        return root;
    }
}
