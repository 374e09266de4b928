/*
 * Builds the map's music as parts laid side by side on one track. Melodies are written out as
 * strings with eight tokens to a bar, while chords, bass and drums are expanded from chord tables
 * and short patterns by Bars and Verses. Compose starts the later parts at multiples of Verse, so
 * the parts line up only while a verse stays eight bars long in the strings and tables alike.
 */
using static Vandrel.Art.Instruments;

namespace Vandrel.Art;

/// <summary>The music of the map: an easy drive in C major. Four verses of eight bars, written in eighth notes.</summary>
static class Tune
{
    public const float Seconds = 4 * Verse;

    /// <summary>
    /// At 108 quarter notes a minute an eighth lasts 30 / 108, about 0.278 seconds. A bar is then
    /// 2.22 seconds, a verse 17.8 and the whole tune 71.1.
    /// </summary>
    const float Eighth = 30f / 108, Bar = 8 * Eighth, Verse = 8 * Bar;

    /// <summary>
    /// The closing bar line lets Question and Answer append their own four bars directly. They end
    /// without one, so Compose writes it between them.
    /// </summary>
    const string Opening = "E5 - G5 - . E5 D5 C5 | D5 - G5 - . . B4 D5 | C5 - E5 - . C5 B4 G4 | A4 C5 - A4 G4 - . . |";
    const string Question = Opening + "E5 - G5 - . E5 G5 A5 | G5 - E5 - . . D5 E5 | F5 - E5 - D5 - C5 - | D5 - - - . . C5 D5";
    const string Answer = Opening + "E5 - G5 - . E5 G5 C6 | A5 - F5 - . . G5 A5 | G5 - E5 - D5 - B4 D5 | C5 - - - - . . .";
    const string Bridge = "A4 - - C5 F5 - E5 - | D5 - - - B4 - D5 - | E5 - - D5 B4 - G4 - | A4 - C5 - E5 - - . |"
        + "F5 - - E5 D5 - A4 - | G5 - - E5 B4 - E5 - | A5 - - G5 F5 - C5 - | D5 - - - - - . .";

    // Heard in the gaps of the melody.
    const string Replies = ". . . . . . . . | . . . . B5 G5 . . | . . . . . . . . | . . . . . . A5 C6 |"
        + ". . . . . . . . | . . . . C6 A5 . . | . . . . . . . . | . . E6 . C6 . G5 .";

    static readonly Chord C = new("C3", "G2", "G3+C4+E4"), Dm = new("D3", "A2", "A3+D4+F4"), Em = new("E2", "B2", "G3+B3+E4"),
        F = new("F2", "C3", "A3+C4+F4"), G = new("G2", "D3", "G3+B3+D4"), Am = new("A2", "E2", "A3+C4+E4");

    static readonly Chord[] UnderQuestion = [C, G, Am, F, C, Em, F, G], UnderAnswer = [C, G, Am, F, C, F, G, C],
        UnderBridge = [F, G, Em, Am, Dm, Em, F, G];

    public static void Compose(Track track)
    {
        // One chord for each of the 32 bars, in verse order. A change to a melody's harmony
        // belongs in the tables this is joined from.
        Chord[] all = [.. UnderQuestion, .. UnderAnswer, .. UnderBridge, .. UnderAnswer];
        track.Swing = 0.14f;
        // Reverberate closes this chain, so a part meant to stay dry goes into the second chain,
        // after it.
        track.Play(Marimba, $"{Question} | {Answer}", Eighth)
            .Play(Bell, Replies, Eighth, at: Verse, level: 0.22f)
            .Play(Flute, Bridge, Eighth, at: 2 * Verse, level: 0.55f)
            .Play(Pad, Bars(UnderBridge, chord => $"{chord.Notes} - - - - - - -"), Eighth, at: 2 * Verse, level: 0.08f)
            .Play(Marimba, Answer, Eighth, at: 3 * Verse, level: 0.75f)
            .Play(Flute, Answer, Eighth, at: 3 * Verse, level: 0.25f)
            .Play(Bell, Replies, Eighth, at: 3 * Verse, level: 0.22f)
            .Play(Guitar, Bars(all, chord => $". . {chord.Notes} . . {chord.Notes} - ."), Eighth, level: 0.19f)
            .Reverberate(0.35f);

        // Bass and drums stay dry, which keeps the low end clear.
        track.Play(Bass, Bars(all, chord => $"{chord.Root} - . {chord.Root} {chord.Fifth} - {chord.Root} ."), Eighth, level: 0.5f)
            .Beat(Shaker(), Verses(4, "xXxXxXxX", "xXxXxXXX"), Eighth, level: 0.13f)
            .Beat(Thud(62), Verses(4, "X...x...", "X...x..x"), Eighth, level: 0.45f)
            .Beat(Brush(), Verses(3, "..X...X.", "..X..xXx"), Eighth, at: Verse, level: 0.24f);
    }

    /// <summary>
    /// With the bass figure, chord C becomes "C3 - . C3 G2 - C3 ." and the next chord follows after
    /// a bar line.
    /// </summary>
    static string Bars(Chord[] chords, Func<Chord, string> figure) => string.Join('|', chords.Select(figure));

    /// <summary>
    /// Counting from 1 makes bars 8, 16, 24 and so on take lastBar. Four verses of eight-character
    /// bars give 256 steps.
    /// </summary>
    static string Verses(int count, string bar, string lastBar) =>
        string.Concat(Enumerable.Range(1, 8 * count).Select(number => number % 8 == 0 ? lastBar : bar));

    sealed record Chord(string Root, string Fifth, string Notes);
}
