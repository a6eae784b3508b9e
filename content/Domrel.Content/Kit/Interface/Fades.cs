using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Animation;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The interface's state machines. Each layer fades between two poses, as a switch is off or on.</summary>
public static class Fades
{
    public const string Alpha = $"{nameof(CanvasGroup)}.{nameof(CanvasGroup.Alpha)}";
    public const string Tint = $"{nameof(Image)}.{nameof(Image.Color)}";
    public const string TextColor = $"{nameof(Label)}.{nameof(Label.Color)}";
    public const string Offset = $"{nameof(RectTransform)}.{nameof(RectTransform.AnchoredPosition)}";

    /// <summary>The pose is written twice: for 0, with the switch off, and for 1.</summary>
    public static AnimationLayer Between(string parameter, float seconds, Func<AnimationClip, float, AnimationClip> pose) => new()
    {
        States =
        [
            pose(Clips.Of(seconds), 0f).As("Off").On(parameter, to: "On", fade: seconds),
            pose(Clips.Of(seconds), 1f).As("On").On(parameter, to: "Off", value: 0, fade: seconds),
        ],
    };

    public static Animator Layered(this SceneObject root, params AnimationLayer[] layers) =>
        root.Add(new Animator { Clock = AnimatorClock.Unscaled, Machine = new StateMachine { Layers = [.. layers] } });

    /// <summary>Has the area fade in as it slides to its place from that far off.</summary>
    public static UIDecorativeElement Appears(this SceneObject area, Vector2 from, float seconds)
    {
        var place = area.RectTransform().AnchoredPosition;
        area.Add(new CanvasGroup { Alpha = 0f });
        area.Layered(Between(UIBaseElement.Opened, seconds, (clip, on) => clip
            .Drive("", Alpha, (0f, on)).Drive("", Offset, (0f, (place + from * (1f - on)).WithZ(0f)))));
        return area.AddComponent<UIDecorativeElement>();
    }
}
