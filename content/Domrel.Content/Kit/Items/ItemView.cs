/*
 * Sets up where items are viewed and makes the reflections they show. AddInventory places the
 * viewing spot and a separate backdrop with its own camera, then hands both to the inventory
 * manager. The backdrop and the cube maps are computed from formulas; Studio also goes into the
 * materials of the items themselves.
 */
using System.Runtime.CompilerServices;
using Qrv.Domrel.Content.Languages;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The place, far below both worlds, where items and the diary are looked at.</summary>
public static class ItemView
{
    private const int CubeSize = 32;
    private const float Depth = 60f;

    private static readonly Material Backdrop = new(Shader.Unlit)
    {
        Name = "item-backdrop",
        Address = "materials/item-backdrop",
        MainTexture = Painted.Texture("item-backdrop", 512, 512, at =>
        {
            // The glow is 1 in the middle, about 0.12 a quarter of the way across from it, and
            // almost nothing at the edges.
            var glow = MathF.Exp(-Vector2.DistanceSquared(at, new Vector2(0.5f)) * 34f) + Noise.Rough(at, 24, 24, 4, 1) * 0.07f;
            return Color.LerpClamped(Color.FromRgb(0x0B0A0B), Color.FromRgb(0x40352C), glow + 0.06f);
        }),
    };

    /// <summary>What an item reflects: a warm lamp above, a cool window to one side.</summary>
    public static CubeTexture Studio { get; } = Cube("items/studio.cube.png", direction => new Color(0.16f, 0.14f, 0.12f) * (1.2f + direction.Y)
        + Lobe(direction, new Vector3(-0.5f, 0.65f, -0.55f), new Color(0.75f, 0.66f, 0.5f)) + Lobe(direction, new Vector3(0.9f, 0.1f, -0.4f), new Color(0.3f, 0.35f, 0.42f)));

    /// <summary>For a renderer that is given no probe.</summary>
    public static CubeTexture NoReflection { get; } = Cube($"{GeneralPaths.Resources_DefaultBlackReflection}.cube.png", _ => Color.Black);

    public static InventoryManager AddInventory(this Scene scene)
    {
        var place = scene.CreateObject("Item view");
        place.Transform.Position = Vector3.Down * Depth;
        var backdrop = place.Child("Backdrop", Vector3.Down * Depth);
        backdrop.Moving("Cloth", Shape.Sheet(3f, 3f).Of(Surface.From(Backdrop, 3f, 3f)), Vector3.Forward);

        scene.Manager<ItemInHandManager>();
        var inventory = scene.Manager<InventoryManager>();
        inventory.positionShowInventory = place.Transform;
        // This camera sees only the cloth, one metre ahead: the items are 60 metres above, far
        // beyond its far plane of 2.
        inventory.inventoryCamera = backdrop.Add(new Camera { Order = -1, FarPlane = 2f, AllowsMultisampling = false });
        inventory.CubemapInInventory = Studio;
        inventory.QrtBadItemInsert = Texts.Of("That does not belong here.", "Tohle sem nepatří.");
        return inventory;
    }

    /// <summary>
    /// A soft light that fades with the angle: full straight on, about 0.09 at 45 degrees, none
    /// from 90 on. The direction must already have length 1; only towards is normalised here.
    /// </summary>
    private static Color Lobe(Vector3 direction, Vector3 towards, Color color) => color * MathF.Pow(MathF.Max(Vector3.Dot(direction, towards.NormalizedOrZero()), 0f), 7f);

    private static CubeTexture Cube(string address, Func<Vector3, Color> colorTowards, [CallerFilePath] string source = "")
    {
        var cube = new CubeTexture(CubeSize) { Wrap = TextureWrap.Clamp };
        // The faces lie side by side in one strip, so x gives both face and column: 70 is column 6
        // of face 2.
        return new Recipe(address, () => Picture.FromPixels(CubeSize * CubeTexture.FaceCount, CubeSize,
            (x, y) => colorTowards(cube.DirectionOf(x % CubeSize, y, x / CubeSize)) with { A = 1f }), () => "", source).For(cube);
    }
}
