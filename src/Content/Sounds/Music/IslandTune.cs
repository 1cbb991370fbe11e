/*
 * Builds a 40-bar loop of about 86 seconds by writing melodies, chords and drums into one Score
 * and returning its Track. Mix lays down the written melodies first, then hands each bar's chord
 * to Strum, Ripple and Walk, which turn it into keys, while Drums goes by the bar number alone.
 * The reverb takes in only what is already mixed when it is called. Notes and hits share the
 * score's dice, so adding or moving one shifts the timing and level of those after it.
 */
using Tollbrink.Content.Sounds.Synthesis;

namespace Tollbrink.Content.Sounds.Music;

/// <summary>The resort's calypso in C: the theme twice, a bridge for the flute, the theme together, and a quiet marimba stroll.</summary>
static class IslandTune
{
    /// <summary>
    /// Sections are eight bars long, and bars 0 to 15 hold the theme twice. Bars has to match the
    /// five chord sheets of eight in Mix, as a bar past the end would wrap onto the start.
    /// </summary>
    const int Bridge = 16, Reprise = 24, Stroll = 32, Bars = 40;

    const string Theme = "G4 C5:2 E5 G5:3 E5 | F5 A5:2 G5 F5:2 C5:2 | D5 G5:2 F5 D5:2 B4 D5 | E5:3 C5:3 -:2 |"
        + "A4 C5:2 E5 A5:3 G5 | F5 A5:2 G5 F5:2 D5:2 |";
    const string Question = Theme + "A5 G5:2 F5 E5:2 C5:2 | D5:5 -:3";
    const string Answer = Theme + "D5 G5:2 F5 D5:2 B4:2 | C5:5 -:3";
    const string Replies = "-:8 | -:8 | -:8 | -:4 G4 A4 C5 D5 | E5:8 | -:8 | -:8 | -:3 G4 E4 G4 C5 E5";
    const string Harmony = "E4:4 G4:4 | A4:4 C5:4 | B4:4 G4:4 | G4:6 -:2 | E4:4 C5:4 | D5:4 A4:4 | B4:4 F4:4 | E4:6 -:2";
    const string BridgeTune = "A5:3 G5 A5:2 C6:2 | B5:3 A5 G5:4 | G5:3 E5 G5:2 B5:2 | A5:3 G5 E5:4 |"
        + "F5:3 E5 F5:2 A5:2 | G5:3 E5 B4:2 G5:2 | A5:2 C6:2 A5:2 F5:2 | G5:6 -:2";
    const string StrollTune = "E5:2 E5 C5:2 A4 C5:2 | B4:2 B4 G4:2 E4 G4:2 | A4 C5 F5 A5:2 G5 F5:2 | E5:3 G5:3 -:2 |"
        + "F5:2 F5 D5:2 A4 D5:2 | E5:2 E5 C5:2 A4 C5:2 | A4 C5 F5 A5:2 G5 F5:2 | D5:2 G5 F5:2 D5 B4:2";

    const string QuestionChords = "C F G7 C Am Dm F G", AnswerChords = "C F G7 C Am Dm G7 C";
    const string BridgeChords = "F G Em Am Dm Em F G7", StrollChords = "Am Em F C Dm Am F G7";

    static readonly Player Pan = new(Instruments.SteelPan, 0.5, 0.1);
    static readonly Player Flute = new(Instruments.Flute, 0.27, -0.1);
    static readonly Player LowFlute = Flute with { Gain = 0.13, Pan = -0.4 };
    static readonly Player Marimba = new(Instruments.Marimba, 0.5, 0.15);
    static readonly Player SoftMarimba = Marimba with { Gain = 0.2, Pan = 0.5 };
    static readonly Player Ukulele = new(Instruments.Ukulele, 0.17, -0.45);
    static readonly Player Bass = new(Instruments.Bass, 0.75, 0);

    public static Track Mix()
    {
        var score = new Score(Bars, eighthsPerBar: 8, beatsPerMinute: 112, swing: 0.1);
        var changes = Score.Changes(QuestionChords, AnswerChords, BridgeChords, AnswerChords, StrollChords).ToList();

        // The bar line is needed because Question does not end with one: "-:3" and "G4" would join
        // into "-:3G4", whose length cannot be parsed.
        score.Melody(0, Pan, Question + "|" + Answer);
        score.Melody(8, SoftMarimba, Replies);
        score.Melody(Bridge, Flute, BridgeTune);
        score.Melody(Reprise, Pan, Answer);
        score.Melody(Reprise, LowFlute, Harmony);
        score.Melody(Stroll, Marimba, StrollTune);
        foreach (var (bar, chord) in changes)
        {
            Strum(score, bar, chord);
            if (bar is >= Bridge and < Reprise)
                Ripple(score, bar, chord);
        }
        Drums(score);
        score.Track.InRoom(0.28, 1.3);

        // The bass stays out of the room, where it would only boom.
        foreach (var (bar, chord) in changes)
            Walk(score, bar, chord);
        return score.Track;
    }

    static void Strum(Score score, int bar, Chord chord)
    {
        (int At, double Length, double Accent)[] strokes = bar < Stroll
            ? [(0, 2, 0.9), (2, 1, 1), (3, 2, 0.65), (5, 1, 0.65), (6, 1, 1), (7, 1, 0.6)]
            : [(2, 0.5, 0.9), (6, 0.5, 0.9)];
        // For C this gives G3 C4 E4 G4. Each string sounds 9 ms after the one before, so the last
        // is 27 ms late.
        var strings = chord.Voiced("G3", 4);
        foreach (var (at, length, accent) in strokes)
        {
            // Down on the beat and up off it.
            for (var i = 0; i < strings.Length; i++)
                score.Note(bar, at, Ukulele, strings[at % 2 == 0 ? i : ^(i + 1)], length, accent, lateSeconds: 0.009 * i);
        }
    }

    static void Ripple(Score score, int bar, Chord chord)
    {
        var keys = chord.Voiced("E4", 4);
        // The accents on eighths 0, 3 and 6 group the bar as 3 + 3 + 2 against the even beat.
        foreach (var (at, step) in ((int[])[0, 1, 2, 3, 1, 2, 3, 2]).Index())
            score.Note(bar, at, SoftMarimba, keys[step], 1, at % 3 == 0 ? 0.9 : 0.6);
    }

    static void Walk(Score score, int bar, Chord chord)
    {
        var root = chord.RootFrom("F2");
        score.Note(bar, 0, Bass, root, 2.4);
        // Even bars repeat the root, and odd bars take the third, 3 or 4 semitones up.
        score.Note(bar, 3, Bass, root + chord.Intervals[bar % 2], 2.2, 0.8);
        // Both branches give the fifth, in whichever octave keeps the line low: C3 (48) falls to
        // G2 (43), while F2 (41) rises to C3 (48).
        score.Note(bar, 6, Bass, root + (root > Pitch.Parse("B2") ? -5 : 7), 1.5, 0.85);
    }

    static void Drums(Score score)
    {
        float[] kick = Noises.Kick(), high = Noises.Conga(294), low = Noises.Conga(196), clave = Noises.Knock(1568);
        for (var bar = 0; bar < Bars; bar++)
        {
            for (var at = 0; at < 8; at++)
                score.Hit(bar, at, Noises.Shaker(at + 1), at % 2 == 0 ? 0.16 : 0.27, 0.4);
            // After the gain come the pan, 0, and then the eighths, 0 and 4.
            if (bar < Stroll)
                Play(bar, kick, 0.35, 0, 0, 4);
            if (bar >= 8)
            {
                // The last bar of each section gets a fill. Its 4.5 is not swung, since Hit delays
                // only odd whole eighths.
                Play(bar, high, 0.16, -0.3, bar % 8 == 7 ? [2, 4, 4.5, 5] : [2, 5]);
                Play(bar, low, 0.18, -0.2, 6, 7);
            }
            if (bar >= Reprise)
                Play(bar, clave, 0.09, 0.55, bar % 2 == 0 ? [0, 3, 6] : [2, 4]);
        }

        void Play(int bar, float[] drum, double gain, double pan, params double[] eighths)
        {
            foreach (var at in eighths)
                score.Hit(bar, at, drum, gain, pan);
        }
    }
}
