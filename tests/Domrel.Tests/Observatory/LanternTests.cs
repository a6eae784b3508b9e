using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Observatory;

/// <summary>
/// The lantern in the observatory's past: a height that it has left glows on, dimming toward the end so that its going out is
/// seen coming; and the colour always goes to the height at which the barrel stands.
/// </summary>
public sealed class LanternTests
{
    private const string Emission = "_EmissionStrength";

    [Fact]
    public void A_height_left_behind_dims_before_it_goes_out_and_its_picture_stays_until_then()
    {
        using var game = Lantern(out var lantern);
        Tilt(game, LanternBeamMiniGame.HeightAngle);
        Tilt(game, 120f, "Glasses");
        var top = lantern.lightSourceTop ?? throw new InvalidOperationException("The lantern has no top stone.");
        var picture = lantern.pictures.Single(each => each.pos == LanternBeamMiniGame.Position.Top && each.pict!.ActiveSelf);
        Assert.Equal((1f, true), (top.GetFloat(Emission), picture.pict!.ActiveSelf));

        // Down to the middle: the top glows on at full for most of its time, dims over the last of it, and then goes out.
        var left = game.Clock.Seconds;
        game.Player.Turn("LanternBarrel", -LanternBeamMiniGame.HeightAngle);
        var glow = new List<(double At, float Emission, bool Shown)>();
        while (picture.pict.ActiveSelf && game.Clock.Seconds - left < 40)
        {
            game.RunSeconds(0.25);
            glow.Add((game.Clock.Seconds - left, top.GetFloat(Emission), picture.pict.ActiveSelf));
        }

        Assert.False(picture.pict.ActiveSelf, "the top picture never went out");
        Assert.Equal(0f, top.GetFloat(Emission));
        var lit = glow.Where(each => each.Shown).ToList();
        Assert.True(lit[lit.Count / 2].Emission == 1f, $"half way through its time the stone glows at {lit[lit.Count / 2].Emission}");
        Assert.True(lit[^2].Emission < 0.5f, $"just before it went out the stone still glowed at {lit[^2].Emission}");
        Assert.True(lit.Zip(lit.Skip(1)).All(pair => pair.Second.Emission <= pair.First.Emission), "the stone brightened again as it dimmed");
    }

    [Fact]
    public void A_colour_goes_to_the_height_at_which_the_barrel_stands_even_after_a_snap_cut_short()
    {
        using var game = Lantern(out var lantern);
        // Up and down again: each time the lantern lights where the barrel has come to rest, a hair off its mark or not.
        Tilt(game, LanternBeamMiniGame.HeightAngle);
        Assert.Equal(LanternBeamMiniGame.Position.Top, lantern.currentCylinderPosition);
        Tilt(game, -LanternBeamMiniGame.HeightAngle);
        Assert.True(LanternBeamMiniGame.Position.Middle == lantern.currentCylinderPosition, $"{lantern.currentCylinderPosition} at {lantern.cylinderChanger!.signedTotalDeltaAngle}");
        Tilt(game, 120f, "Glasses");
        Assert.Equal(LanternBeamMiniGame.Position.Middle, lantern.currentCylinderPosition);
        Assert.Contains(lantern.pictures, each => each.pos == LanternBeamMiniGame.Position.Middle && each.pict!.ActiveSelf);

        // Raised again, and stopped short of the top by a knock: the lantern stays dark, as a snap well off its mark leaves it.
        var barrel = lantern.cylinderChanger ?? throw new InvalidOperationException("The lantern has no barrel.");
        lantern.OnStartMovingActionObject(true, barrel);
        barrel.signedTotalDeltaAngle = LanternBeamMiniGame.HeightAngle - 1f;
        lantern.OnEndSnappingActionObject(true, barrel);
        Assert.Equal(LanternBeamMiniGame.Position.Middle, lantern.currentCylinderPosition);

        // The glasses turned: what lights is the top, where the barrel points, and not the middle that it left.
        Tilt(game, -120f, "Glasses");
        Assert.Equal(LanternBeamMiniGame.Position.Top, lantern.currentCylinderPosition);
        Assert.Equal((1f, 1f), (lantern.lightSourceTop!.GetFloat(Emission), lantern.lightSourceMid!.GetFloat(Emission)));
        Assert.Contains(lantern.pictures, each => each.pos == LanternBeamMiniGame.Position.Top && each.pict!.ActiveSelf);
    }

    // From where the barrel rests, a drag on it in pixels at 1280x720, and where it comes to rest: one height for every 55 px or so
    // of the drag's height, wherever on the barrel it starts and whichever way it slants. A drag along the barrel does not tilt it.
    public static TheoryData<Device, float, float, float, float> Drags => new()
    {
        { Device.Mouse, -25f, 0f, 40f, 0f },
        { Device.Mouse, -25f, 0f, 65f, 0f },
        { Device.Mouse, -25f, 0f, 120f, 25f },
        { Device.Mouse, 25f, 0f, -65f, 0f },
        { Device.Mouse, 0f, -45f, -45f, -25f },
        { Device.Mouse, -25f, 45f, 45f, 0f },
        { Device.Mouse, -25f, 120f, 0f, -25f },
        { Device.Mouse, 0f, -120f, 0f, 0f },
        { Device.Touch, -25f, 0f, 65f, 0f },
        { Device.Touch, 25f, 0f, -40f, 0f },
        { Device.Touch, 0f, 85f, 0f, 0f },
        { Device.Touch, -25f, -45f, 45f, 0f },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_drag_on_the_barrel_tilts_it_by_the_drag_s_height(Device device, float from, float x, float y, float to)
    {
        using var game = Lantern(out var lantern, device);
        var barrel = lantern.cylinderChanger ?? throw new InvalidOperationException("The lantern has no barrel.");
        if (from != 0f)
        {
            Tilt(game, from);
        }

        Assert.Equal(from, barrel.signedTotalDeltaAngle, 0.5f);
        var ring = SceneManager.FindComponents<Core.UI.RefusalMark>().Single();
        var shown = ring.Shown;
        game.Player.Swipe("LanternBarrel", new Vector2(x, y));
        game.Rest();
        Assert.Equal(to, barrel.signedTotalDeltaAngle, 0.5f);

        // A drag that left it where it was is seen to be refused.
        Assert.Equal(from == to ? shown + 1 : shown, ring.Shown);
    }

    private static void Tilt(Game game, float degrees, string what = "LanternBarrel")
    {
        game.Player.Turn(what, degrees);
        game.Rest();
    }

    private static Game Lantern(out LanternBeamMiniGame lantern, Device device = Device.Mouse)
    {
        var game = new Game("6", device);
        game.Rest();
        game.Player.SwitchPower(on: true);
        game.Player.GoThrough("Present/Rift");
        game.Player.GoTo("Lantern past");
        game.Rest();
        lantern = SceneManager.FindComponents<LanternBeamMiniGame>().Single();
        return game;
    }
}
