using System.Reflection;
using Qrv.Engine.Audio;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// A ticking wheel that circles from ear to ear, and a horn that plays the whole library, in a zone that echoes like a cave.
/// </summary>
internal sealed class SoundExhibit() : Exhibit("Sound")
{
    private const float LongestSample = 6f;

    public override void Build(Bay bay)
    {
        bay.Bench.Fixed("Post", Block(0.2f, 0.03f, 0.2f).Of(DarkWood) + Block(0.04f, 0.55f, 0.04f).Of(Iron), new Vector3(-0.5f, 0f, 0.05f));
        var arm = bay.Bench.Moving(
            "Arm", Box(0.8f, 0.025f, 0.015f).Of(Steel) + Ball(0.04f).At(-0.4f, 0f, 0f).Of(Iron), new Vector3(-0.5f, 0.53f, 0f));
        arm.Moving("Wheel", Gear(0.08f, 14, 0.02f, spokes: 4).Of(Brass), new Vector3(0.4f, 0f, -0.02f)).Emits(Sounds.ClockLoop, reach: 5f);
        arm.Spinning(6f);

        var flare = Lathe((0.012f, 0f), (0.03f, 0.2f), (0.08f, 0.33f), (0.2f, 0.42f), (0.195f, 0.425f), (0.07f, 0.335f), (0f, 0.2f));
        var horn = bay.Bench.Fixed(
            "Horn", Block(0.34f, 0.16f, 0.34f).Of(DarkWood) + flare.Turned(x: -50f, y: 25f).At(0f, 0.15f, 0.08f)
                .Of(Brass), new Vector3(0.6f, 0f, 0.1f));

        var library = new[] { typeof(Sounds), typeof(Ambiences), typeof(Music) }
            .SelectMany(shelf => shelf.GetFields(BindingFlags.Public | BindingFlags.Static)).Select(field => field.GetValue(null))
                .OfType<Sound>();
        var chain = bay.Stage.OnArrive;
        foreach (var sound in library.Prepend(Sounds.Murmur(3f)))
        {
            // A signal reaches only the current stage, so the round ends when the player leaves.
            chain.Play(sound, horn).Wait(MathF.Min(sound.Seconds, LongestSample) + 0.4f).Stop(sound)
                .SendToCurrentStage($"after {sound.Name}");
            chain = bay.When($"after {sound.Name}");
        }

        bay.Room.Sounding(echo: ReverbPreset.Off);
        bay.Chapter.Scene.Reverb("Sound bay", ReverbPreset.Cave, bay.Bench.Transform.Position, radius: 1.9f);
    }
}
