using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Managers;
using Qrv.Domrel.Core.UIV2;
using Qrv.Domrel.Tools;
using Qrv.Engine.UI;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// The sound clerk's phonograph. While it records, the house writes down which sounds it plays and when, and the caption card
/// under the horn shows the line in English whatever the game's language, as a preview of subtitles does; the letter beside it is
/// the page that is captured into a picture for each language.
/// </summary>
internal sealed class RecordingExhibit() : Exhibit("Recording")
{
    // Pixels of the caption card's canvas to a metre.
    private const float UnitsPerMetre = 1000f;
    private const float CaptionWidth = 0.5f;
    private const float CaptionHeight = 0.1f;
    private const float LampHeight = 0.34f;

    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        var horn = BuildPhonograph(bay.Bench, new Vector3(0.02f, 0f, -0.12f));
        var caption = BuildCaption(panel, new Vector3(-0.45f, 0.58f, 0f));
        var preview = caption.SceneObject.Add(new SubtitlesWorkaround
        {
            languageSheetGroup = GameLanguages.SheetGroup,
            lang = GameLanguages.English,
            dialogueTextTMP = caption,
        });
        BuildLetter(panel, new Vector3(0.62f, 0.4f, 0f));

        var clerk = bay.Chapter.Scene.Manager<AudioTranscriptManager>();
        var line = Texts.Of("Testing, one, two. The works are running.", "Zkouška, raz, dva. Manufaktura běží.");
        bay.When(bay.LabelledButton(panel, "Record", -0.75f).Clicked).Call(clerk, nameof(clerk.StartRecording))
            .Call(preview, nameof(preview.ChangeDialogSubtitleText), line).Play(Sounds.Murmur(3f), horn)
            .Lights(bay, "recordingStarted", panel, new Vector3(-0.75f, LampHeight, 0f));
        bay.When(bay.LabelledButton(panel, "Stop", -0.5f).Clicked).Call(clerk, nameof(clerk.EndRecording))
            .Call(preview, nameof(preview.HideDialogPanel)).Play(Sounds.Click, horn)
            .Lights(bay, "recordingWritten", panel, new Vector3(-0.5f, LampHeight, 0f));
    }

    private static SceneObject BuildPhonograph(SceneObject bench, Vector3 at)
    {
        var flare = Lathe((0.012f, 0f), (0.03f, 0.2f), (0.08f, 0.33f), (0.2f, 0.42f), (0.195f, 0.425f), (0.07f, 0.335f), (0f, 0.2f));
        bench.Fixed("Phonograph", Block(0.36f, 0.12f, 0.24f).Of(DarkWood) + Rivet(0.007f).Row(2, x: 0.3f).At(0f, 0.06f, -0.121f).Of(Brass)
            + Cylinder(0.05f, 0.16f).Turned(z: 90f).At(0f, 0.19f, 0f).Of(Glaze).Tinted(Color.FromRgb(0x6A4A2A))
            + Block(0.02f, 0.08f, 0.02f).Row(2, x: 0.2f).At(0f, 0.12f, 0f).Of(Brass)
            + Cylinder(0.004f, 0.2f).Turned(z: 90f).At(0f, 0.25f, 0f).Of(Steel), at);
        return bench.Fixed("Horn", flare.Scaled(0.8f).Turned(x: -50f, y: 25f).At(0.08f, 0.2f, 0.04f).Of(Brass), at);
    }

    /// <summary>A card in a brass frame with a world canvas on it, and nothing written there.</summary>
    private static Label BuildCaption(SceneObject panel, Vector3 at)
    {
        panel.Fixed("Caption frame", Fittings.Framed(CaptionWidth, CaptionHeight, Paper.Variant("recording-caption", Color.FromRgb(0x2A2018))), at);
        var face = panel.Area("Caption", Anchor.Middle, 0f, 0f, CaptionWidth * UnitsPerMetre, CaptionHeight * UnitsPerMetre);
        face.Add(new Canvas { Mode = CanvasMode.World });
        (face.Transform.LocalScale, face.Transform.LocalPosition) = (new Vector3(1f / UnitsPerMetre), at + (Vector3.Back * 0.016f));
        return face.Lettering(30f);
    }

    /// <summary>The letter whose page is captured, with its caption beneath it.</summary>
    private static void BuildLetter(SceneObject panel, Vector3 at)
    {
        var page = Paper.Engraved("recording-letter", 0.3f, 0.36f, pen =>
        {
            pen.Text("To the sound clerk,", 0.02f, -0.04f, 0.14f);
            for (var row = 0; row < 9; row++)
            {
                pen.Line((-0.12f, 0.1f - (0.025f * row)), (row == 8 ? 0.02f : 0.12f, 0.1f - (0.025f * row)));
            }

            pen.Text("K.", 0.022f, 0.08f, -0.14f);
        });
        var letter = panel.Fixed("Letter", Fittings.Framed(0.3f, 0.36f, page), at);
        letter.Add(new TranscribedObject
        {
            InternalName = "recording-letter",
            FoundationRenderer = letter.GetComponent<MeshRenderer>(),
            FoundationMaterial = letter.GetComponent<MeshRenderer>()?.Material,
            process = TranscribedObject.TranscriptionProcess.ForLetter,
        });
    }
}
