using Qrv.Domrel.Core.Cameras;
namespace Qrv.Domrel.Content.Kit;

/// <summary>The mountains around the manufactory, on a cold overcast winter day and at dusk.</summary>
public static class Skies
{
    // Seen from a room, a window shows the sky a little above the horizon. The present is a cold winter day under a low grey
    // overcast, with no sun to be seen; its clouds stay below white.
    private static readonly Material Morning = Panorama("winter", zenith: 0x7C8696, horizon: 0xC2C7CE, rock: 0x4C5466, snow: 0xDCE1E8, cloud: 0xA9B0BA);
    private static readonly Material Dusk = Panorama("dusk", zenith: 0x1E2550, horizon: 0xE0936A, rock: 0x241F38, snow: 0xA888A0, cloud: 0xA888A0);

    /// <summary>A dome that is drawn behind everything, whatever its size. It follows the camera of the world that it is put in.</summary>
    public static MeshRenderer Dome(SceneObject parent, Era era, float radius = 40f)
    {
        var dome =
            Shape.Drape(Vector2.One, 24, 12, at => Quaternion.Euler((0.5f - at.Y) * 178f, at.X * 360f, 0f) * Vector3.Forward * radius);
        var sky = parent.Child($"{era} sky");
        var renderer = sky.Show(dome.Of(Surface.From(era == Era.Present ? Morning : Dusk)));
        var isPresent = StageSet.WorldAt(parent.Transform.Position) == Era.Present;
        sky.Add(new SkyBox { from = isPresent ? SkyBox.SkyBoxFromEnum.Present : SkyBox.SkyBoxFromEnum.Past, skyboxRenderer = renderer });
        sky.Add(new SkyModel { material = renderer.Material, tranformation = Curve.Linear(endTime: 30f, endValue: 0.02f) });
        return renderer;
    }

    private static Material Panorama(string name, int zenith, int horizon, int rock, int snow, int cloud)
    {
        var picture = Painted.Texture($"sky-{name}", 2048, 1024, at =>
        {
            var haze = Color.FromRgb(horizon);
            var color = Color.LerpClamped(haze, Color.FromRgb(zenith), (at.Y - 0.53f) * 4.5f);
            color = Color.LerpClamped(color, Color.FromRgb(cloud), Noise.Rough(at, 7, 26, 5, 1) * 1.1f * Scalar.Clamp01((0.9f - at.Y) * 4f));
            for (var range = 0; range < 3; range++)
            {
                var ridge = 0.615f - range * 0.045f - 0.075f * MathF.Abs(
                    Noise.Rough(at with { Y = 0f }, 9 + range * 2, 1, 6, 2 + range, 0.52f)) * 1.6f;
                if (at.Y < ridge)
                {
                    var crags = Noise.Rough(at, 70, 44, 4, 5 + range, 0.65f);
                    var slope = Color.LerpClamped(Color.FromRgb(rock), Color.FromRgb(snow), (at.Y - 0.545f + crags * 0.07f) * 40f);
                    slope = Color.LerpClamped(slope * (0.92f + crags * 0.2f), haze, 0.5f - range * 0.19f + (ridge - at.Y) * 2.2f);
                    color = Color.LerpClamped(color, slope, (ridge - at.Y) * 900f);
                }
            }

            return color with { A = 1f };
        });
        picture.Mipmaps = false;
        return new Material(Shaders.Sky) { Name = $"sky-{name}", Address = $"materials/sky-{name}", MainTexture = picture };
    }
}
