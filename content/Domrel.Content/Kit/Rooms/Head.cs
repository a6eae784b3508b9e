namespace Qrv.Domrel.Content.Kit;

/// <summary>How the top of a doorway is made, and so what stands round it.</summary>
public enum Head
{
    /// <summary>A round arch of dressed voussoirs on stone jambs.</summary>
    Round,

    /// <summary>A square opening under one long stone, with a drip course above it.</summary>
    Lintel,

    /// <summary>Oak posts and a beam on knee braces, pegged.</summary>
    Timbered,

    /// <summary>A low arc of voussoirs on skewbacks.</summary>
    Segmental,

    /// <summary>Two arcs meeting at a point, under a hood mould.</summary>
    Pointed,

    /// <summary>Hewn out of the rock, ragged, with the broken rock standing round it.</summary>
    Hewn,

    /// <summary>A square opening in a moulded architrave, with pilasters and a cornice; its door iron-banded.</summary>
    Dressed,

    /// <summary>A flat arch of wedges with a keystone, on rusticated quoins; its door behind a half-raised grille.</summary>
    Flat,

    /// <summary>A round arch between half-sunk columns that carry a pediment; its door square, with a fanlight over it.</summary>
    Pedimented,
}
