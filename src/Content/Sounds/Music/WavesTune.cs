/*
 * Mixes a 32-bar loop of about 76 seconds, with six eighths to the bar. Mix writes the melodies
 * into a Score, has Accompany add bass, guitar and pad for each bar's chord, and puts all that in
 * a room. Only then does Surf add the waves, which therefore stay dry. The waves are timed from
 * the score's length, so they follow its tempo and bar count.
 */
using Tollbrink.Content.Sounds.Synthesis;

namespace Tollbrink.Content.Sounds.Music;

/// <summary>A slow waltz in F for the end of the pier: guitar and vibes over the surf, with the flute in the middle.</summary>
static class WavesTune
{
    const int Middle = 16, Reprise = 24, Bars = 32, Waves = 10;

    const string Theme = "A4:2 C5:2 F5:2 | E5:4 C5:2 | D5:3 F5 D5:2 | C5:6 | Bb4:2 D5:2 G5:2 | F5:4 D5:2 |";
    const string Question = Theme + "D5:3 C5 Bb4:2 | G4:6";
    const string Answer = Theme + "D5:2 C5:2 E5:2 | F5:6";
    const string MiddleTune = "A5:4 F5:2 | E5:3 G5 E5:2 | F5:4 D5:2 | C5:3 A4 C5:2 | D5:4 Bb4:2 | C5:3 E5 A5:2 | G5:3 F5 D5:2 | E5:6";
    const string Harmony = "-:6 | A4:6 | Bb4:6 | A4:5 - | G4:6 | A4:6 | Bb4:6 | A4:5 -";

    const string QuestionChords = "F Am7 Bb Fmaj7 Gm7 Dm Bb C", AnswerChords = "F Am7 Bb Fmaj7 Gm7 Dm C7 F";
    const string MiddleChords = "Dm Am7 Bb F Gm7 Am Bb C";

    static readonly Player Vibes = new(Instruments.Vibes, 0.36, 0.2);
    static readonly Player Flute = new(Instruments.Flute, 0.2, 0.1);
    static readonly Player LowFlute = Flute with { Gain = 0.09, Pan = -0.2 };
    static readonly Player Guitar = new(Instruments.Guitar, 0.26, -0.35);
    static readonly Player Pad = new(Instruments.Pad, 0.04, 0.4);
    static readonly Player Bass = new(Instruments.Bass, 0.45, 0);

    public static Track Mix()
    {
        var score = new Score(Bars, eighthsPerBar: 6, beatsPerMinute: 76, swing: 0);
        score.Melody(0, Vibes, Question + "|" + Answer);
        score.Melody(Middle, Flute, MiddleTune);
        score.Melody(Reprise, Vibes, Answer);
        score.Melody(Reprise, LowFlute, Harmony);
        foreach (var (bar, chord) in Score.Changes(QuestionChords, AnswerChords, MiddleChords, AnswerChords))
            Accompany(score, bar, chord);

        score.Track.InRoom(0.4, 2.4);
        Surf(score);
        return score.Track;
    }

    static void Accompany(Score score, int bar, Chord chord)
    {
        score.Note(bar, 0, Bass, chord.RootFrom("F2"), 5.6);
        var keys = chord.Voiced("F3", 4);
        // The hold is cut so that no note is held past 6.3 eighths, just over the bar line: the
        // one at 5 gets 1.3 instead of 3.
        foreach (var (at, step) in ((int[])[0, 1, 2, 3, 2, 1]).Index())
            score.Note(bar, at, Guitar, keys[step], Math.Min(3, 6.3 - at), at == 0 ? 1 : 0.75);
        if (bar < 8)
            return;
        // With the tail that Pad adds, a note lasts 2.9 s in a bar of 2.4 s, so each chord fades
        // out under the next.
        foreach (var key in chord.Voiced("A3", 3))
            score.Note(bar, 0, Pad, key, 5);
    }

    /// <summary>Each wave overlaps the next, and reaches one ear a little before the other, as if running along the beach.</summary>
    static void Surf(Score score)
    {
        var dice = new Dice(Waves);
        var period = score.Seconds / Waves;
        for (var wave = 0; wave < Waves; wave++)
        {
            // Starts lie 0.8 to 1.2 periods apart and a wave lasts 1.4, so neighbours share at
            // least 0.2 of a period, about 1.5 s. The last wave runs on into the start of the
            // loop.
            var at = (wave + dice.Between(0, 0.2)) * period;
            var gain = dice.Between(0.16, 0.26);
            // The seeds run from 1 to 20 without a repeat, so the two ears hear different noise.
            score.Track.Add(at, Noises.Surf(1.4 * period, 2 * wave + 1), gain, -0.8);
            score.Track.Add(at + 0.6, Noises.Surf(1.4 * period, 2 * wave + 2), gain, 0.8);
        }
    }
}
