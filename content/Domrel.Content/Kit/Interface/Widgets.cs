/*
 * Builds the interface's controls on an empty area: pictures and text first, then animation layers
 * and sounds, and last the component that reacts to the player. Button, Switcher, Slider and
 * InputField share the framed face from Plaque and the selection light and tick from Responds;
 * RoundButton draws a medallion instead and has no tick. Clips find their pictures by paths from
 * the area, such as "Face/Light", so object names and clip paths have to change together. Doing
 * wires a button's sound and its action.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Animation;
using Qrv.Engine.Audio;
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Turns an area into a widget, with its looks, its animations and its sounds.</summary>
public static class Widgets
{
    private const float FadeSeconds = 0.1f;

    /// <summary>
    /// The method is wired by its name, so passing it with nameof lets the compiler catch a
    /// renaming. Without a sound of its own the button plays the menu's confirming one, unlike
    /// RoundButton, which then stays silent.
    /// </summary>
    public static UIButton Button(this SceneObject area, LocalisationKey? text, Component target, string method, Sound? sound = null)
    {
        var face = area.Plaque();
        var label = face.Cover("Text", 56f, 6f).Says(text, 36f);
        face.Area("Left", Anchor.Left, 36f, 0f, 34f, 34f).Shows(Frames.SmallGear, Color.Clear);
        face.Area("Right", Anchor.Right, -36f, 0f, 34f, 34f).Shows(Frames.SmallGear, Color.Clear);
        // With on at 0 the text is faded and both gears are clear; at 1 the text is ivory and the
        // gears are opaque, turned by 70 degrees in opposite directions.
        area.Responds((clip, on) => clip
            .Drive("Face/Text", Fades.TextColor, (0f, Color.LerpClamped(Palette.Faded, Palette.Ivory, on)))
            .Drive("Face/Left", Fades.Tint, (0f, Color.White.At(on))).Turn("Face/Left", (0f, Vector3.UnitZ * on * -70f))
            .Drive("Face/Right", Fades.Tint, (0f, Color.White.At(on))).Turn("Face/Right", (0f, Vector3.UnitZ * on * 70f)));
        return area.Add(new UIButton { btnText = label }).Doing(target, method, sound ?? Sounds.MenuConfirm);
    }

    /// <summary>
    /// A medallion of the display: for pointers only, and out of the way of the arrows. Its pictures are "Face/Frame" and "Face/Icon".
    /// </summary>
    public static UIButton RoundButton(this SceneObject area, Sprite? icon, Component target, string method, Sound? sound = null)
    {
        // Insets are shares of the width, so the proportions hold at any size: for 100 wide they
        // are -30 for the light, -8.5 for the frame and 13 for the icon. The height is not read.
        var size = area.RectTransform().SizeDelta.X;
        area.TakesHits();
        var face = area.Cover("Face");
        face.Cover("Light", -size * 0.3f).Shows(Frames.Halo, Color.Clear);
        face.Cover("Frame", -size * 0.085f).Shows(Frames.Medallion);
        // Without an icon the image is switched off but still there, so Picture can find
        // "Face/Icon".
        face.Cover("Icon", size * 0.13f).Shows(icon).Enabled = icon is not null;
        area.Layered(
            Fades.Between(
                UIBaseElement.Selected, FadeSeconds, (clip, on) => clip.Drive("Face/Light", Fades.Tint, (0f, Palette.Glow.At(on * 0.6f)))),
            Dip());

        // The gamepad's press both submits what is selected and clicks what is under the cursor.
        return area.Add(new UIButton
        {
            ignoreSubmitEvent = true,
            AnimOnSubmit = false,
            DeselectOnPointerExit = true,
            Navigation = { IsAutomatic = false }
        })
            .Doing(target, method, sound);
    }

    /// <summary>A caption on the left, and on the right the options between two arrows.</summary>
    public static UISwitcher Switcher(this SceneObject area, LocalisationKey caption, params LocalisationKey[] options)
    {
        // Captioned has already called Responds; calling it here too would add a second audio
        // source.
        var field = area.Captioned(caption);
        field.Area("Previous", Anchor.Left, 20f, 0f, 40f, 40f).Shows(Icons.Chevron).Transform.LocalEulerAngles = Vector3.UnitZ * 180f;
        field.Area("Next", Anchor.Right, -20f, 0f, 40f, 40f).Shows(Icons.Chevron);
        return area.Add(new UISwitcher
        {
            allOptions = [.. options],
            optionText = field.Cover("Option", 44f, 4f).Lettering(32f),
            panelWithButtons = field.RectTransform(),
            AnimOnClick = false,
        });
    }

    /// <summary>A caption on the left, and on the right a track from 0 to 100.</summary>
    public static UISlider Slider(this SceneObject area, LocalisationKey caption)
    {
        var field = area.Captioned(caption);
        // For an area 600 wide the field is 272 and the track 212, which leaves 30 at each end for
        // the handle.
        var track = field.Area("Track", Anchor.Middle, 0f, 0f, field.RectTransform().SizeDelta.X - 60f, 6f);
        track.Shows(null, Palette.DarkBrass);
        var fill = track.Cover("Fill").Shows(null, Palette.Brass);
        var handle = track.Area("Handle", 72f);
        var wheel = handle.Cover("Wheel", -3f).Shows(Frames.Gear);
        handle.Cover("Cap", 2f).Shows(Frames.Medallion);
        return area.Add(new UISlider
        {
            fillRange = track.RectTransform(),
            fill = fill.RectTransform,
            handle = handle.RectTransform(),
            // Large enough to read on a small screen, light on the dark cap: the figures are old-style, so "50" stands only
            // as tall as a small letter.
            handleText = handle.Cover("Value", 6f).Lettering(40f, Palette.BrightBrass, Fonts.Heading),
            wheelLeft = wheel.Transform,
            AnimOnClick = false,
            AnimOnSubmit = false,
        });
    }

    /// <summary>A line to type in.</summary>
    public static UIInputField InputField(this SceneObject area, LocalisationKey placeholder, int letters)
    {
        var line = area.Plaque().Cover("Line", 28f, 6f);
        // There is nothing more to animate, so the clip goes back unchanged and only the plaque's
        // light, its frame and the tick respond.
        area.Responds((clip, _) => clip);
        line.TakesHits();
        var text = line.Add(new TextField
        {
            Placeholder = line.Cover("Placeholder").Says(placeholder, 34f, Palette.Faded.At(0.5f), Fonts.Handwriting).text,
            Label = line.Cover("Text").Lettering(36f),
            CharacterLimit = letters,
        });
        var input = area.Add(new UIInputField { tmpInputField = text, AnimOnClick = false, AnimOnSubmit = false });
        // Wired last, as the call needs the finished input component for its target, and that in
        // turn is given the text field.
        text.EditEnded.Calls(input, nameof(input.OnTmpImputFieldEndEdit));
        return input;
    }

    /// <summary>Hides the button unless the settings have that link.</summary>
    public static SceneObject OnlyWith(this UIButton button, ExternalLinks.Page page) =>
        button.SceneObject.Add(new HiddenWithoutLink { page = page }).SceneObject;

    /// <summary>One picture of a widget, by its path.</summary>
    public static Image Picture(this Component widget, string path) =>
        widget.Transform.Find(path)?.GetComponent<Image>() ?? throw new ContentException($"{widget} has no picture \"{path}\"");

    private static UIButton Doing(this UIButton button, Component target, string method, Sound? sound)
    {
        // A null sound, or no audio manager to be had from the scene, leaves out the sound alone;
        // the action below is wired in either case.
        if (sound is not null && button.SceneObject.Scene?.Manager<AudioManager>() is { } audio)
        {
            button.BtnSubmitOrClick.Calls.Add(
                new WiredCall { Target = audio, Method = nameof(audio.PlayAudioSound), ObjectArgument = sound.Id });
        }

        button.BtnSubmitOrClick.Calls(target, method);
        return button;
    }

    /// <summary>
    /// Everything visible goes on the face, which Dip shrinks as a whole, while the area that takes
    /// the hits keeps its size.
    /// </summary>
    private static SceneObject Plaque(this SceneObject area)
    {
        area.TakesHits();
        var face = area.Cover("Face");
        face.Framed(Frames.Plaque);
        face.Cover("Light", 3f).Shows(Frames.Band, Color.Clear);
        return face;
    }

    /// <summary>Answers the right half.</summary>
    private static SceneObject Captioned(this SceneObject area, LocalisationKey caption)
    {
        var (face, size) = (area.Plaque(), area.RectTransform().SizeDelta);
        // For 600 wide, half is 272: the caption runs from 28 to 300 and the field from 312 to
        // 584. The gap of 12 between them is the same at any width.
        var half = size.X / 2f - 28f;
        face.Area("Caption", Anchor.Left, 28f + half / 2f, 0f, half, size.Y - 10f).Says(caption, 32f).text?.Alignment = TextAlignment.Left;
        area.Responds((clip, _) => clip);
        return face.Area("Field", Anchor.Right, -16f - half / 2f, 0f, half, size.Y);
    }

    /// <summary>A plaque lights up and ticks when it is selected.</summary>
    private static void Responds(this SceneObject area, Func<AnimationClip, float, AnimationClip> selected)
    {
        area.Add(new AudioSource { Clip = Sounds.MenuMove.Clip, Output = SoundLibrary.EffectsGroup, Volume = 0.3f, ReverbSend = 0f });
        // The caller's tracks and the shared ones go into the same clip, so that one fade moves
        // them all.
        var selection = Fades.Between(UIBaseElement.Selected, FadeSeconds, (clip, on) => selected(clip, on)
            .Drive("Face/Light", Fades.Tint, (0f, Palette.Glow.At(on * 0.2f)))
            .Drive("Face/Frame", Fades.Tint, (0f, Color.LerpClamped(new Color(0.68f, 0.66f, 0.64f), Color.White, on))));
        // The tick belongs to the second state, the selected one, and sounds as its clip starts.
        // Play is called by name, on the audio source added above.
        selection.States[1].Clip?.Call(0f, nameof(AudioSource.Play));
        area.Layered(selection, Dip());
    }

    /// <summary>
    /// Rest holds the full size until a click; Dip shrinks the face to 0.94 within 0.05 seconds,
    /// has it back by 0.18 and returns to Rest.
    /// </summary>
    private static AnimationLayer Dip() => new()
    {
        States =
        [
            Clips.Of(0.1f).Drive("Face", ClipTrack.Scale, (0f, Vector3.One)).As("Rest").On(UIBaseElement.Clicked, to: "Dip"),
            Clips.Of(0.18f).Drive("Face", ClipTrack.Scale, (0f, Vector3.One), (0.05f, new(0.94f)), (0.18f, Vector3.One)).As("Dip")
                .Then("Rest"),
        ],
    };
}
