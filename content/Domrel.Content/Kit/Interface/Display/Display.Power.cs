/*
 * Builds the power button, the diary button and the time device, with the materials and bubble
 * templates they use. Both buttons pass through GreyingPictures, which puts one shared material on
 * their frame and icon and lists them for the controller. AddTimeDevice lays out the dial, gears,
 * tube, lens and four year wheels, hands them to one UIPanel_DeviceController, and leaves the
 * whole device inactive. The static materials and templates are made once and serve every chapter.
 */
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.UI;
using static Qrv.Domrel.Core.UIV2.UIPanel_DeviceController;

namespace Qrv.Domrel.Content.Kit;

public static partial class Display
{
    /// <summary>
    /// One instance is given to the frame and icon of both the power and the diary button, so it
    /// should hold nothing meant for a single picture.
    /// </summary>
    private static readonly Material Greying = new(Shaders.Named("monochrome")) { Name = "greying", Address = "materials/greying" };
    /// <summary>
    /// Only the shader is shared; each year wheel makes its own material from it.
    /// </summary>
    private static readonly Shader CounterWheel = Shaders.Named("digits");
    /// <summary>
    /// Made once with the class and used as templates. Calm bubbles last 3 to 4.5 seconds, fast
    /// ones 1 to 1.5.
    /// </summary>
    private static readonly UIBubble CalmBubble = Bubble("calm", seconds: 3f);
    private static readonly UIBubble FastBubble = Bubble("fast", seconds: 1f);

    /// <summary>
    /// Works only on a button that has the children "Face/Frame" and "Face/Icon", as the round
    /// buttons here do. The frame comes first in the list, the icon second.
    /// </summary>
    private static List<Image> GreyingPictures(UIButton button)
    {
        List<Image> pictures = [button.Picture("Face/Frame"), button.Picture("Face/Icon")];
        pictures.ForEach(picture => picture.Material = Greying);
        return pictures;
    }

    private static void AddPowerButton(SceneObject controls)
    {
        const float Size = 128f;
        var panel = new Panel(controls.Area("Power panel", Anchor.BottomRight, -92f, 92f, Size, Size), from: new Vector2(60f, 0f));
        var power = panel.RunBy(new UIPanel_PowersController { oculusOpened = Icons.Watch, oculusClosed = Icons.Eye });
        // Begins with the same picture the controller holds as oculusOpened. The icon alone is
        // passed on as well, apart from the list, because it is the picture that changes while the
        // frame stays.
        var button = panel.Body.Area("Power", Size).RoundButton(Icons.Watch, power, nameof(power.OnPowerClick));
        (power.powerBtnImagesForMonochrome, power.onlyOculusImage) = (GreyingPictures(button), button.Picture("Face/Icon"));
        Guard(button, GameControlingFlagsEnum.UsePowers);
    }

    private static void AddDiaryButton(SceneObject controls)
    {
        const float Size = 92f;
        controls.Needs<DiaryManager>();
        var panel =
            new Panel(controls.Area("Diary panel", Anchor.TopRight, -CornerInset - 4f, -170f, Size, Size), from: new Vector2(60f, 0f));
        // The glow starts clear. Its gradient begins and ends in the same colour, so a cycle of 3
        // seconds can repeat without a jump.
        var diary = panel.RunBy(new UIPanel_DiaryController
        {
            diaryOpened = Icons.OpenBook,
            diaryClosed = Icons.ClosedBook,
            onlyDiaryGlowImage = panel.Body.Cover("Glow", -40f).Shows(Frames.Halo, Color.Clear),
            glowGradient = new Gradient(new(0f, Palette.Glow), new(0.5f, Palette.DarkBrass), new(1f, Palette.Glow)),
            glowDuration = 3f,
        });
        var button = panel.Body.Area("Diary", Size).RoundButton(Icons.ClosedBook, diary, nameof(diary.OnDiaryClick));
        (diary.diaryBtnImagesForMonochrome, diary.onlyDiaryImage) = (GreyingPictures(button), button.Picture("Face/Icon"));
        Guard(button, GameControlingFlagsEnum.UseDiary);
    }

    private static void AddTimeDevice(SceneObject instruments)
    {
        const float DeviceScale = 1.25f;
        // The digits are given one by one and make 1931 for the present and 1871 for the past.
        // Without a scene this step is passed over and the device is still built.
        if (instruments.Scene?.Manager<PersistenceManager>() is { } dates)
        {
            (dates.presentYearThousands, dates.presentYearHundrets, dates.presentYearTens, dates.presentYearOnes) = (1, 9, 3, 1);
            (dates.pastYearThousands, dates.pastYearHundrets, dates.pastYearTens, dates.pastYearOnes) = (1, 8, 7, 1);
            (dates.presentTimeOfTheDay, dates.pastTimeOfTheDay) = (TimeOfTheDayEnum.noon, TimeOfTheDayEnum.evening);
        }

        // The power switches the object itself, so it has no sequences.
        var device = instruments.Area("Time device", Anchor.BottomRight, -130f, 280f, 192f, 168f);
        device.AddComponent<UIPanel>();

        // Every picture on it lets hits through; this takes them, so that a drag that starts on the open device stays with it
        // and does not turn the view behind.
        device.TakesHits();

        // Drawn larger than it is laid out, so that its sun, moon and year can be read on a small screen.
        device.Transform.LocalScale = new Vector3(DeviceScale, DeviceScale, 1f);
        var covered = device.Area("Covered gear", Anchor.TopLeft, 30f, -4f, 64f, 64f).Shows(Frames.SmallGear, Color.Gray);
        device.Framed(Frames.Plaque);
        var revealed = device.Area("Gear", 44f, x: 56f, y: -52f).Shows(Frames.SmallGear);
        device.Area("Dial", 104f, y: -32f).Shows(Frames.Medallion);
        var dial = device.Area("Time of day", 78f, y: -32f).Shows(Icons.TimesOfDay);
        // The negative height turns the heap upside down, so it points at the dial. It spans y =
        // 6.5 to 17.5, and the dial's top is at -32 + 39 = 7, so the tip just touches it.
        device.Area("Mark", 22f, y: 12f).Shows(Icons.Sand).Transform.LocalScale = new Vector3(0.6f, -0.5f, 1f);

        // The bubbles' start and end lie 32 below and above the tube's middle, inside its half
        // height of 38.
        var tube = device.Area("Tube", Anchor.Middle, -68f, -32f, 20f, 76f);
        tube.Cover("Brass", -2f).Shows(null, Palette.DarkBrass);
        // Scaling the colour may scale its alpha too; At(1f) makes the fluid opaque again.
        tube.Cover("Fluid").Shows(null, (Palette.Aether * 0.3f).At(1f));
        var lens = device.Area("Lens", 42f, x: 66f, y: -8f);
        lens.Shows(Frames.Medallion);
        var shine = lens.Cover("Shine");

        // Each wheel overshoots a little, and settles.
        var roll = new Curve(new Keyframe(0f, 0f), new Keyframe(0.85f, 0.965f), new Keyframe(1f, 0.95f));
        // The smudge is gone at 0.85, the moment the wheels reach their furthest point, so they
        // settle with clear digits. Both shine gradients end in the colour they began with and can
        // be repeated without a jump.
        device.Add(new UIPanel_DeviceController
        {
            yearLetterThousands = Wheel(0),
            yearLetterHundrets = Wheel(1),
            yearLetterTens = Wheel(2),
            yearLetterOnes = Wheel(3),
            yearLetterAnimCurve = roll,
            smudgeCurve = new Curve(new Keyframe(0f, 0f), new Keyframe(0.4f, 1f), new Keyframe(0.85f, 0f)),
            timeOfTheDay = dial,
            timeOfTheDayAnimCurve = roll,
            gearRevealed = revealed,
            gearCoverd = covered,
            lenseShineRoot = shine.Transform,
            shine1Image = shine.Area("Gleam", 28f, y: 2f).Shows(Frames.Halo),
            shine1Grad = new Gradient(new(0f, Palette.Aether), new(0.5f, Palette.Glow), new(1f, Palette.Aether)),
            shine2Image = shine.Area("Spark", 10f, x: -4f, y: 6f).Shows(Frames.Halo),
            shine2Grad = new Gradient(new(0f, Color.White), new(0.5f, Palette.Ivory), new(1f, Color.White)),
            bubblesParent = tube.Transform,
            bubblesStart = tube.Area("Start", 0f, y: -32f).Transform,
            bubblesEnd = tube.Area("End", 0f, y: 32f).Transform,
            bubblesStartRozptylXAxis = 3f,
            bubblesEndRozptylXAxis = 3f,
            calmBubblePrefab = CalmBubble,
            fastBubblePrefab = FastBubble,
            delayBetweenFastBubbles = 0.5f,
            delayBetweenCalmBubbles = 2f,
        });
        // Comes last, when all parts are in place: the device stays out of sight and takes no hits
        // until it is switched on.
        device.SetActive(false);

        Image Wheel(int place)
        {
            // Places 0 to 3 give x = -60, -20, 20 and 60, from thousands to ones; a width of 37
            // leaves gaps of 3.
            var wheel = device.Area($"Digit {place + 1}", Anchor.Middle, (place - 1.5f) * 40f, 47f, 37f, 48f).Shows(Icons.Digits);
            // A material for each wheel, so that turning one digit does not turn the others.
            wheel.Material = new Material(CounterWheel);
            return wheel;
        }
    }

    private static UIBubble Bubble(string name, float seconds)
    {
        var bubble = SceneObject.CreateTemplate<RectTransform>($"{name} bubble");
        bubble.Address = $"interface/{name}-bubble";
        // The picture is switched off on the template, so a bubble shows nothing until its image
        // is enabled.
        bubble.Shows(Icons.Bubble, Palette.Aether).Enabled = false;
        return bubble.Add(new UIBubble { maxSize = 9f, minDuration = seconds, MaxDuration = seconds * 1.5f, MaxSinAmplitude = 2f });
    }
}
