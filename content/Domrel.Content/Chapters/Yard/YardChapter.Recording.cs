using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Cutscenes;
using Qrv.Engine.Animation;
using Qrv.Engine.Audio;
using Qrv.Engine.Timeline;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Yard;

// What the phonograph plays: the wax cylinder turns on the drum, the stylus runs along its groove, and the horn gives out the girl's
// words one after the other over the hiss of the wax. The machine stops it once the words in place have been spoken, so the cut
// holds the whole sentence and each play is heard only as far as it is set.
internal sealed partial class YardChapter
{
    // A child's voice, as the girl recorded it.
    private const int GirlsVoice = 290;

    // How long the drum takes to turn once, as its own clip turns it.
    private const float DrumTurnSeconds = 1.2f;

    private static readonly (float Seconds, string English, string Czech)[] Words =
    [
        (0.9f, "Thank you", "Tatínku,"), (0.5f, "for", "děkuju"), (0.9f, "the fair,", "za pouť."),
        (0.8f, "Daddy.", "Teď"), (1f, "Now I am", "už je mi"), (0.8f, "seven!", "sedm!"),
    ];

    // The hiss and tick of old wax under the stylus.
    private static readonly Sound WaxSurface = Sound.Loop(3f, 0.35f, s => s
        .Bed(_ => 3400f, 0.8f, t => 0.35f + 0.05f * Track.Wave(t, 2))
        .Scatter(0f, 3f, 80, (at, _) => s.Crackle(at, s.Any(1500f, 6000f), MathF.Pow(s.Any(0.2f, 1f), 3f))));

    private static AudioClip WordSound(int word) => Sounds.Murmur(Words[word].Seconds, GirlsVoice).Clip;

    /// <param name="drum">The drum on the station's face that the wax goes on.</param>
    /// <param name="horn">Where the voice comes out.</param>
    private static CutsceneController Recording(Station board, Vector3 drum, Vector3 horn)
    {
        const float DrumRadius = 0.04f, DrumLength = 0.2f, Wax = 0.004f;
        var seconds = Words.Sum(word => word.Seconds);
        var holder = board.Face.Child("Phonograph playing");
        var instance = holder.Child("Instance");
        instance.AddComponent<Animator>();
        var resolver = instance.AddComponent<BindingResolver>();
        var timeline = new TimelineAsset { Address = $"cutscenes/{holder.Scene?.Key}-phonograph" };

        void Bind(TimelineTrack track, BaseBindingIdentifiable target)
        {
            timeline.Tracks.Add(track);
            resolver.BindingsForEveryTrack.Add(target.BindingID = new BindingIDSO { guid = $"track {timeline.Tracks.Count}" });
        }

        // The cylinder, with its grooves, slips over the drum while it plays; the stylus rides on top and crosses it in one play.
        // Both are laid out as the drum is: standing, then turned onto its side.
        const float Margin = 0.01f, Turn = 90f;
        var length = DrumLength - (2f * Margin);
        instance.Moving("Record", (Cylinder(DrumRadius + Wax, length)
            + Many(9, i => Hoop(DrumRadius + Wax, 0.0012f).Turned(x: 90f).At(0f, (i + 0.5f) * length / 9f, 0f))).At(0f, Margin, 0f)
            .Turned(z: Turn).Enamelled(Color.FromRgb(0x3A2414)), drum);
        var along = Quaternion.Euler(0f, 0f, Turn) * Vector3.Up;
        var top = drum + (Vector3.Up * (DrumRadius + Wax));
        instance.Moving("Stylus", Cylinder(0.003f, 0.012f).Of(Steel) + Box(0.008f, 0.06f, 0.008f, 0.002f).At(0f, 0.042f, 0f).Of(Brass)
            + Disc(0.022f, 0.01f).Lying().At(0f, 0.078f, 0f).Of(Brass) + Disc(0.016f, 0.012f).Lying().At(0f, 0.078f, 0f).Enamelled(Color.FromRgb(0x161410)),
            top);
        var (start, end) = (top + (along * (2f * Margin)), top + (along * (DrumLength - (2f * Margin))));
        var motion = Clips.Of(seconds).Spin("Record", Vector3.UnitX * (360f * MathF.Ceiling(seconds / DrumTurnSeconds)))
            .Glide("Stylus", start, end);
        Bind(new BoundTrack { Clips = [new() { Duration = seconds, Asset = new MotionClip { Clip = motion } }] },
            instance.AddComponent<AnimatorBindingIdentifiable>());

        var voice = Speech.Voice(instance.Child("Voice", horn));
        var words = new BoundTrack();
        var subtitles = new DialogueSubtitlesTrack();
        var at = 0f;
        foreach (var (i, word) in Words.Index())
        {
            words.Clips.Add(new TimelineClip { Start = at, Duration = word.Seconds, Asset = new SoundClip { Clip = WordSound(i) } });
            subtitles.Clips.Add(new TimelineClip
            {
                Start = at,
                Duration = word.Seconds,
                Asset = new DialogueSubtitlesAsset { key = Texts.Of(HeardSoFar(i, w => w.English), HeardSoFar(i, w => w.Czech)) },
            });
            at += word.Seconds;
        }

        timeline.Tracks.Add(subtitles);
        Bind(words, voice.SceneObject.AddComponent<AudioSourceBindingIdentifiable>());
        var hiss = instance.Child("Wax", drum).Emits(WaxSurface, volume: 0.4f, reach: 6f);
        hiss.PlaysOnActivation = false;
        Bind(new BoundTrack { Clips = [new() { Duration = seconds, Asset = new SoundClip { Clip = WaxSurface.Clip } }] },
            hiss.SceneObject.AddComponent<AudioSourceBindingIdentifiable>());

        // The controller loads it by its address; being named here as well gets it baked.
        instance.Add(new TimelinePlayer { Timeline = timeline });
        return holder.Add(new CutsceneController
        {
            CutsceneDescriptor = new CutsceneDescriptorSO
            {
                DefaultTimeline = timeline.Address,
                HideGameUI = false,
                ShowCutsceneEdges = false,
                StopAudioMusic = false,
                AddMoreTimeToScheduleMusic = false,
            },
        });
    }

    // What has been heard so far: the subtitle grows word by word.
    private static string HeardSoFar(int last, Func<(float Seconds, string English, string Czech), string> text) =>
        string.Join(' ', Words.Take(last + 1).Select(text));
}
