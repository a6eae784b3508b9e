/*
 * Hides the time device partway through a roll and reads each wheel's offset and smudge back from
 * its material. A digit rests at a tenth of its value plus yearRotations, so an 8 stands at 0.8
 * plus the rotations.
 */
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.UI;
using static Qrv.Domrel.Core.UIV2.UIPanel_DeviceController;

namespace Qrv.Domrel.Tests.Interface;

/// <summary>The time device's year wheels always come to rest on a readable year.</summary>
public sealed class TimeDeviceTests : DisplayTest
{
    [Fact]
    public void WheelsHiddenInMidRollShowTheYearUnblurred()
    {
        Play();
        var device = Assert.Single(SceneManager.FindComponents<UIPanel_DeviceController>(includeInactive: true));
        device.SceneObject.SetActive(true);
        device.SetTime(1, 8, 7, 1, TimeOfTheDayEnum.evening, instant: false);
        Game.RunSeconds(device.durationOnYears / 3f);
        // Proves that the ones wheel is still short of its 1; had it arrived, hiding the device
        // would test nothing.
        Assert.NotEqual(0.1f + device.yearRotations, device.GetCurrentOffsetFromMaterial(YearLetterPosition.ones), 3);

        device.SceneObject.SetActive(false);
        AssertShows(device, 1, 8, 7, 1);

        // A hidden device does not roll, and keeps what it showed.
        device.SetTime(1, 9, 3, 1, TimeOfTheDayEnum.noon, instant: false);
        AssertShows(device, 1, 8, 7, 1);
    }

    private static void AssertShows(UIPanel_DeviceController device, params int[] year)
    {
        // The order must match YearLetterPosition, as the index is cast to it. A missing wheel or
        // material reads as -1 and fails.
        Image?[] wheels = [device.yearLetterThousands, device.yearLetterHundrets, device.yearLetterTens, device.yearLetterOnes];
        for (var i = 0; i < year.Length; i++)
        {
            Assert.Equal(year[i] / 10f + device.yearRotations, device.GetCurrentOffsetFromMaterial((YearLetterPosition)i), 4);
            Assert.Equal(0f, wheels[i]?.Material?.GetFloat(SHADER_SMUDGE_PROPERTY) ?? -1f);
        }
    }
}
