/*
 * Holds one shared Surface for each stuff, built when the class is first used, so that all shapes
 * of a stuff share its maps and its material. Each entry joins a pattern to the metres that one
 * tile covers and the pixels it is painted with. The name goes into the paths of both maps and the
 * address of the material, so it must be unique. The last entries are variants of earlier ones and
 * rely on the order of the fields.
 */
namespace Qrv.Domrel.Content.Kit;

/// <summary>The stuffs that the manufactory is built of.</summary>
public static class Surfaces
{
    public static readonly Surface Brass = new("brass", Patterns.Brass, tile: 0.5f) { Shine = 1f, Metal = 1f };
    public static readonly Surface Copper = new("copper", Patterns.Copper, tile: 0.9f) { Shine = 0.9f, Metal = 1f };
    /// <summary>
    /// Pixels over tile gives the sharpness: 256 over 0.5 m is 512 pixels a metre, half that of the
    /// brass.
    /// </summary>
    public static readonly Surface Steel = new("steel", Patterns.Steel, tile: 0.5f, pixels: 256) { Shine = 1f, Metal = 1f };
    public static readonly Surface Iron = new("iron", Patterns.Iron, tile: 0.6f) { Shine = 0.55f, Metal = 0.45f };
    public static readonly Surface DarkWood = new("dark-wood", Patterns.DarkWood, tile: 0.7f) { Shine = 0.22f };
    /// <summary>
    /// With Shine left at 0, the material is made without its REFLECTIVE keyword.
    /// </summary>
    public static readonly Surface Oak = new("oak", Patterns.Oak, tile: 1.1f);
    /// <summary>
    /// Courses lays a flat patch by the position of its vertices, so the joints run on between
    /// patches in one plane; a curved patch gets a shift hashed from its first vertex.
    /// </summary>
    public static readonly Surface Planks = new("planks", Patterns.Planks, tile: 2.2f, pixels: 1024) { Mapping = Mapping.Courses };
    public static readonly Surface Masonry = new("masonry", Patterns.Masonry, tile: 2.6f, pixels: 1024) { Mapping = Mapping.Courses };
    public static readonly Surface Ashlar = new("ashlar", Patterns.Ashlar, tile: 3f, pixels: 1024) { Mapping = Mapping.Courses };
    public static readonly Surface Rubble = new("rubble", Patterns.Rubble, tile: 2.4f, pixels: 1024) { Mapping = Mapping.Courses };
    public static readonly Surface Granite = new("granite", Patterns.Granite, tile: 3.2f, pixels: 1024) { Mapping = Mapping.Courses };
    public static readonly Surface Gritstone = new("gritstone", Patterns.Gritstone, tile: 2.8f, pixels: 1024) { Mapping = Mapping.Courses };
    public static readonly Surface Limestone = new("limestone", Patterns.Limestone, tile: 3f, pixels: 1024) { Mapping = Mapping.Courses };
    public static readonly Surface Flagstones = new("flagstones", Patterns.Flagstones, tile: 3f, pixels: 1024) { Mapping = Mapping.Courses };
    public static readonly Surface Bricks = new("bricks", Patterns.Bricks, tile: 1.4f) { Mapping = Mapping.Courses };
    public static readonly Surface Stone = new("stone", Patterns.Stone, tile: 1.1f);
    public static readonly Surface Rock = new("rock", Patterns.Rock, tile: 1.6f, pixels: 1024) { Mapping = Mapping.Courses };
    public static readonly Surface Plaster = new("plaster", Patterns.Plaster, tile: 2.6f) { Mapping = Mapping.Courses };
    public static readonly Surface Paper = new("paper", Patterns.Paper, tile: 0.4f, pixels: 256);
    public static readonly Surface Rope = new("rope", Patterns.Rope, tile: 0.2f, pixels: 128);

    /// <summary>White, to be tinted.</summary>
    public static readonly Surface Leather = new("leather", Patterns.Leather, tile: 0.25f, pixels: 256) { Shine = 0.15f };

    /// <summary>White, to be tinted.</summary>
    public static readonly Surface Cloth = new("cloth", Patterns.Cloth, tile: 0.35f, pixels: 256);

    /// <summary>White, to be tinted: enamel, pottery, bottle glass.</summary>
    public static readonly Surface Glaze = new("glaze", Patterns.Glaze, tile: 0.4f, pixels: 128) { Shine = 0.6f };

    /// <summary>
    /// Must stay below Glaze, which would still be null otherwise. It reuses the maps and the shine
    /// of 0.6, and only tint and glow differ.
    /// </summary>
    public static readonly Surface LitGlass = Glaze.Variant("lit-glass", Color.FromRgb(0x403018), glow: new Color(1.15f, 0.86f, 0.48f));
    /// <summary>
    /// Needs Stone above it in the same way, and takes over its lack of shine.
    /// </summary>
    public static readonly Surface Embers = Stone.Variant("embers", Color.FromRgb(0x301008), glow: new Color(1.4f, 0.55f, 0.14f));
}
