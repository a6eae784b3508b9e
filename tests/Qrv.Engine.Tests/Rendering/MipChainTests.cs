/*
 * Checks the halving of pictures against a slow reference that works out one byte at a time.
 * Random pictures of many sizes go through MipChain.Halve and through Expected, and both results
 * must agree in every byte.
 */
using Qrv.Engine.Desktop.Graphics;

namespace Qrv.Engine.Tests.Rendering;

public sealed class MipChainTests
{
    /// <summary>Every side from one to nineteen, odd and even, and every pixel size, against the mean worked out pixel by pixel.</summary>
    [Fact]
    public void EachPixelBelowIsTheRoundedMeanOfTheTwoByTwoAboveIt()
    {
        // The fixed seed gives the same pictures in every run, so a failure can be repeated.
        var random = new Random(7);
        for (var bytesPerPixel = 1; bytesPerPixel <= 4; bytesPerPixel++)
        {
            for (var width = 1; width < 20; width++)
            {
                for (var height = 1; height < 6; height++)
                {
                    var above = new byte[width * height * bytesPerPixel];
                    random.NextBytes(above);
                    var (smallWidth, smallHeight) = MipChain.Below(width, height);
                    var below = new byte[smallWidth * smallHeight * bytesPerPixel];
                    MipChain.Halve(above, width, height, bytesPerPixel, below);
                    Assert.Equal(Expected(above, width, height, bytesPerPixel), below);
                }
            }
        }
    }

    private static byte[] Expected(byte[] above, int width, int height, int bytesPerPixel)
    {
        var (smallWidth, smallHeight) = MipChain.Below(width, height);
        var below = new byte[smallWidth * smallHeight * bytesPerPixel];
        for (var i = 0; i < below.Length; i++)
        {
            var (pixel, channel) = Math.DivRem(i, bytesPerPixel);
            var (y, x) = Math.DivRem(pixel, smallWidth);
            // Clamping repeats the last row or column where a side has no second pixel: at width
            // 1, column 1 reads column 0 again.
            int At(int column, int row) => above[((Math.Min(row, height - 1) * width) + Math.Min(column, width - 1)) * bytesPerPixel + channel];
            // Adding 2 before the division rounds to nearest with halves going up: 0, 0, 1, 1
            // gives (2 + 2) / 4 = 1.
            below[i] = (byte)((At(2 * x, 2 * y) + At(2 * x + 1, 2 * y) + At(2 * x, 2 * y + 1) + At(2 * x + 1, 2 * y + 1) + 2) / 4);
        }

        return below;
    }
}
