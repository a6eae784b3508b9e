namespace Qrv.Domrel.Content.Kit;

/// <summary>How a chapter's round-headed doors and their arches are made: each place had its own joiner and mason.</summary>
public enum DoorStyle
{
    /// <summary>A boarded door with two iron straps, in an arch of dressed stones.</summary>
    Strapped,

    /// <summary>A boarded door studded with iron nails and hung on long spear-ended hinges, in a dressed arch under a hood mould.</summary>
    Studded,

    /// <summary>A framed door of four sunk panels under a glazed fanlight, in an arch of two brick rings with a stone key.</summary>
    Panelled,

    /// <summary>A door of iron plates with riveted cover straps, in an arch of granite voussoirs, every other one set back.</summary>
    Riveted,

    /// <summary>A framed door whose upper half is glazed in small panes under its head, over two sunk panels: a drawing office's.</summary>
    Glazed,

    /// <summary>A door covered in green baize, held by brass nails round its edge and in a diamond lattice, with a brass finger plate.</summary>
    Baized,

    /// <summary>A framed door of two tall round-headed fielded panels in brass beads, over a brass kick plate: the clockmakers' joinery.</summary>
    Fielded,
}
