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

    private static void Tilt(Game game, float degrees, string what = "LanternBarrel")
    {
        game.Player.Turn(what, degrees);
        game.Rest();
    }

    private static Game Lantern(out LanternBeamMiniGame lantern)
    {
        var game = new Game("6");
        game.Rest();
        game.Player.SwitchPower(on: true);
        game.Player.GoThrough("Present/Rift");
        game.Player.GoTo("Lantern past");
        game.Rest();
        lantern = SceneManager.FindComponents<LanternBeamMiniGame>().Single();
        return game;
    }
}
