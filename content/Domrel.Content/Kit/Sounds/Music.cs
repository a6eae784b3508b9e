/*
 * Writes each piece of music as a Score over a Track, with a tempo, the beats in a bar and a row
 * of chords, and layers tunes, arpeggios and pads on it. Sound.Piece keeps that recipe until the
 * clip's bytes are needed, and does not loop it. The seconds given must hold all bars and the echo
 * after them, so a change of tempo or chords calls for a new length. Theme, Box and Ending share
 * one tune.
 */
using static Qrv.Domrel.Content.Kit.Score;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The music. The theme is Eliška's lullaby; it stays in the minor until the morning comes.</summary>
public static class Music
{
    /// <summary>
    /// Bars are parted by "|", and the number after a colon is the note's beats, one if left out:
    /// "D6:1.5 C6:.5 Bb5" fills three. The tune has 15 bars, and the bar line that ends the first
    /// string keeps the halves apart.
    /// </summary>
    private const string Lullaby = "A5:2 F5 | D6:1.5 C6:.5 Bb5 | A5:2 C6 | G5:3 | Bb5:1.5 A5:.5 G5 | F5 A5 D5 | E5 F5 G5 | E5:3 | "
        + "A5:2 F5 | D6:1.5 E6:.5 F6 | C6:2 A5 | G5 C6 E6 | D6:1.5 Bb5:.5 G5 | F5 E5 C#5 | D5:3";

    /// <summary>
    /// Sixteen chords, one more than the tune has bars, so the last Dm is left to the
    /// accompaniment. At 72 beats a minute these 48 beats take 40 of Theme's 44 seconds.
    /// </summary>
    private const string LullabyChords = "Dm Bb F C Gm Dm A A Dm Bb F C Gm A Dm Dm";

    public static readonly Sound Theme = Sound.Piece(44f, 0.6f, s => new Score(s.InSpace(2.6f, 0.3f), 72f, 3, LullabyChords)
        .Tune(MusicBox, Lullaby).Arpeggio(Harp, "023432", 3, 0.3f).Pads(3, 0.035f));

    /// <summary>The lullaby as the music box alone plays it.</summary>
    public static readonly Sound Box = Sound.Piece(33f, 0.55f, s => new Score(s, 94f, 3, LullabyChords)
        .Tune(MusicBox, Lullaby).Arpeggio(MusicBox, "024", 4, 0.45f));

    /// <summary>
    /// Twelve chords under twelve bars of tune, the first of them a rest.
    /// </summary>
    public static readonly Sound Present =
        Sound.Piece(54f, 0.42f, s => new Score(s.InSpace(4f, 0.45f), 58f, 4, "Am F Dm Em Am F C G Dm F Em Am")
        .Pads(3, 0.07f).Arpeggio(Harp, "0..2..4.", 3, 0.25f).Tune(MusicBox, level: 0.55f, notes:
            "r:4 | r:2 E5 C5 | A5:3 F5 | G5:4 | r:2 E5 A5 | C6:3 A5 | G5:2 E5:2 | D5:4 | r F5 A5 D6 | C6:2 A5:2 | B5:2 G5:2 | A5:4"));

    /// <summary>
    /// The harp's tune fills eight bars, 0 to 7, and the music box takes over at bar 8, as bars
    /// count from zero. Lengthening the first tune means moving fromBar too.
    /// </summary>
    public static readonly Sound Past =
        Sound.Piece(50f, 0.45f, s => new Score(s.InSpace(2f, 0.28f), 84f, 4, "F C Dm Bb F Gm C C F Am Bb F Gm C F F")
        .Arpeggio(Harp, "02324232", 3, 0.4f).Pads(3, 0.03f).Tune(Harp, level: 0.8f, notes:
            "r:4 | r:3 G4 | A4:1.5 D5:.5 F5 E5 | D5:3 Bb4 | C5:1.5 A4:.5 F4 A4 | Bb4 D5 G5 F5 | E5:3 D5 | C5:4")
        .Tune(MusicBox, level: 0.7f, fromBar: 8,
            notes: "C6:2 A5 F5 | E6:1.5 D6:.5 C6:2 | D6 F6 D6 Bb5 | A5:3 C6 | Bb5:1.5 A5:.5 G5 D6 | C6 G5 E5 G5 | F5:4"));

    /// <summary>For the cave, and for doubt.</summary>
    public static readonly Sound Depths = Sound.Piece(46f, 0.42f, s => new Score(s.InSpace(5f, 0.5f), 48f, 4, "Dm Dm Bb Gm Dm Eb A Dm")
        .Pads(3, 0.08f).Arpeggio(Harp, "0...", 2, 0.5f)
            .Tune(Bells, "r:4 | A4:2 F4:2 | D5:4 | Bb4:2 G4:2 | A4:4 | G4:2 Bb4:2 | E4:4 | D4:4", 0.45f));

    /// <summary>For the fairground machines.</summary>
    public static readonly Sound Waltz =
        Sound.Piece(25f, 0.5f, s => new Score(s.InSpace(1.2f, 0.2f), 132f, 3, "G G D D D D G G G G C C G D G G")
        .Arpeggio(Harp, "0..", 3, 0.6f).Arpeggio(Harp, ".11", 4, 0.25f).Arpeggio(Harp, ".22", 4, 0.25f).Tune(MusicBox,
            "D5 G5 B5 | D6:2 B5 | C6 A5 F#5 | A5:3 | D5 F#5 A5 | C6:2 A5 | B5 G5 E5 | D5:3 | "
            + "D5 G5 B5 | D6:2 G6 | E6 C6 G5 | E6:3 | D6 B5 G5 | A5 C6 F#5 | G5:3"));

    /// <summary>
    /// The chords are written out in the major, as InTheMajor changes only notes. The lullaby ends
    /// in bar 14, so the harp's closing run has bar 15, the last, to itself.
    /// </summary>
    public static readonly Sound Ending =
        Sound.Piece(49f, 0.65f, s => new Score(s.InSpace(3f, 0.35f), 66f, 3, "D Bm F#m A G D A A D Bm F#m A G A D D")
        .Tune(MusicBox, InTheMajor(Lullaby)).Tune(Harp, InTheMajor(Lullaby), 0.5f, octaves: -1).Arpeggio(Harp, "023454", 3, 0.35f)
            .Pads(3, 0.06f)
        .Tune(Bells, "A4:3 | A4:3 | A4:3", 0.3f, fromBar: 6).Tune(Harp, "D4:.25 F#4:.25 A4:.25 D5:.25 F#5", 0.5f, fromBar: 15));

    public static Sound Of(Era era) => era == Era.Past ? Past : Present;

    /// <summary>
    /// Plain text replacement, enough for the lullaby: "D6:1.5 C6:.5 Bb5" becomes "D6:1.5 C#6:.5
    /// B5". A tune that already has F# would get F##, and a C in any octave but the sixth stays as
    /// it is.
    /// </summary>
    private static string InTheMajor(string tune) => tune.Replace("F", "F#").Replace("Bb", "B").Replace("C6", "C#6");
}
