using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Playthrough;

/// <summary>The glazier's bay: each button is seen to change the material that it names, and no other.</summary>
internal sealed partial class WorkshopWalkthrough
{
    private void WorkGlazing()
    {
        Player.GoTo("Glazing");
        var plain = PaneMaterial(1)?.MainTexture;
        Player.Click("Pattern");
        Expect(() => PaneMaterial(1)?.MainTexture is { } painted && painted != plain && PaneMaterial(2)?.MainTexture == plain,
            what: "one pane is painted");
        var rose = PaneMaterial(1)?.MainTexture;

        Player.Click("Stain");
        Expect(() => PaneMaterial(4) is { Queue: RenderQueue.Transparent, Color: { R: > 0.8f, G: < 0.15f, B: < 0.25f } },
            what: "a pane is stained and drawn after the rest");
        Player.Click("Swap");
        Expect(() => PaneMaterial(0)?.Name == "glazing-cobalt", what: "a pane is swapped");
        Game.Shot("Glazing painted");

        Player.Click("Frost");
        Expect(() => Enumerable.Range(1, 5).All(pane => PaneMaterial(pane)?.MainTexture?.Name == PaneMaterial(0)?.MainTexture?.Name)
            && PaneMaterial(0)?.MainTexture != plain, what: "every pane is frosted");
        Player.Click("Night");
        Expect(() => Enumerable.Range(1, 5).All(pane => PaneMaterial(pane)?.Address?.Contains("-night") == true), what: "the panes turn to night");

        var glass = LanternGlass();
        Player.Click("Light");
        Expect(() => LanternGlass()?.HasKeyword("EMISSIVE") == true, what: "the lantern is lit");
        Player.Click("Glimpse");
        Expect(() => LanternGlass()?.Shader?.Name.Contains("TimeEffect") == true, what: "the lantern shows time running through it");
        Game.Shot("Glazing glimpse");
        Expect(() => LanternGlass() == glass, what: "the lantern gets its own glass back");

        Player.Click("Glaze");
        Expect(() => TileMaterial(0)?.Color.R < 0.2f && TileMaterial(3)?.Color == TileMaterial(0)?.Color, what: "all tiles are glazed at once");
        Player.Click("Polish");
        Expect(() => TileMaterial(2)?.GetFloat("_Shine") > 1.5f, what: "the tiles are polished");
        Player.Click("Paint");
        Expect(() => TileMaterial(1)?.MainTexture == rose && TileMaterial(2)?.MainTexture == rose, what: "the tiles are painted");
        Game.Shot("Glazing worked");
        Player.GoBack();
    }

    private Material? PaneMaterial(int pane) => Find($"Pane {pane}").GetComponent<MeshRenderer>()?.Materials[0];

    private Material? TileMaterial(int tile) => Find($"Tile {tile}").GetComponent<MeshRenderer>()?.Materials[0];

    private Material? LanternGlass() =>
        Find("Glazier's lantern").GetComponent<MeshRenderer>()?.Materials.Find(material => material?.Name.StartsWith("glazing-lantern") == true);
}
