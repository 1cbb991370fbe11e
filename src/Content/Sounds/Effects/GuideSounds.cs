/*
 * Synthesises speech-like babble and a looping tick for text. Speaker turns one base pitch and one
 * throat size into three moods; Say lays the syllables end to end, and Vowel gives each its timbre
 * as a list of harmonic strengths. Typing stands apart and uses knocks instead of tones.
 */
using Tollbrink.Content.Sounds.Synthesis;
using static Tollbrink.Content.Sounds.SoundRecipe;
using static Tollbrink.Content.Sounds.Synthesis.Signal;

namespace Tollbrink.Content.Sounds.Effects;

/// <summary>The guides' wordless chatter, and the ticking of their text.</summary>
static class GuideSounds
{
    const double SyllableSeconds = 0.115;

    public static IEnumerable<SoundRecipe> All =>
    [
        Effect("typing", Loudness.Subtle, Typing),
        .. Speaker("voice_a", hertz: 330, throat: 1.2),
        .. Speaker("voice_b", hertz: 150, throat: 0.95),
    ];

    /// <summary>Each syllable is a vowel and a pitch in semitones; the last one is drawn out and bends.</summary>
    static SoundRecipe[] Speaker(string name, double hertz, double throat) =>
    [
        Effect(name, Loudness.Quiet, () => Say(hertz, throat, bend: -2, ('a', 2), ('i', 4), ('o', 0), ('a', 0))),
        Effect(name + "_happy", Loudness.Quiet, () => Say(hertz, throat, bend: 2, ('u', 0), ('a', 5), ('e', 7))),
        Effect(name + "_ask", Loudness.Quiet, () => Say(hertz, throat, bend: 6, ('e', 2), ('u', 0), ('o', 0))),
    ];

    static Track Say(double hertz, double throat, int bend, params (char Vowel, int Semitones)[] syllables)
    {
        // The drawn-out last syllable takes one extra slot and the other is left for the sound to
        // die away: four syllables end at 0.575 s in a track of 0.69 s.
        var track = new Track(SyllableSeconds * (syllables.Length + 2));
        foreach (var (index, (vowel, semitones)) in syllables.Index())
        {
            var last = index == syllables.Length - 1;
            var seconds = SyllableSeconds * (last ? 2 : 1);
            var pitch = hertz * Math.Pow(2, semitones / 12.0);
            // Each syllable but the last sinks by a semitone. The last moves by bend, so the
            // asking voice's 6 raises it about 1.41 times.
            var slide = Glide(pitch, pitch * Math.Pow(2, (last ? bend : -1) / 12.0), seconds);
            // Dividing the pitch by the throat moves the resonances instead of the note: at 1.2,
            // the first peak of 'a' acts at 900 Hz rather than 750.
            track.Add(index * SyllableSeconds, Tone(seconds, slide, Held(seconds, 0.025, seconds / 2), Vowel(vowel, pitch / throat)));
        }
        return track;
    }

    /// <summary>The harmonics of a voice, shaped by the two resonances of the mouth that tell vowels apart.</summary>
    static double[] Vowel(char vowel, double hertz)
    {
        // Letters not listed, 'u' among them, take the last pair.
        var (first, second) = vowel switch
        {
            'a' => (750, 1200),
            'e' => (520, 1850),
            'i' => (320, 2250),
            'o' => (480, 850),
            _ => (330, 800),
        };
        // The 0.25 / n term keeps harmonics far from both peaks audible, and the outer division
        // makes higher ones weaker.
        return [.. Enumerable.Range(1, 18).Select(n => (0.25 / n + Near(n * hertz, first) + 0.6 * Near(n * hertz, second)) / n)];

        // Gives 1 at the peak and a half at 130 Hz to either side.
        static double Near(double hertz, double peak) => 1 / (1 + Math.Pow((hertz - peak) / 130, 2));
    }

    static Track Typing()
    {
        const int Ticks = 12;
        const double Step = 0.075;
        // The length is a whole number of steps, 12 * 0.075 = 0.9 s, so the beat stays even where
        // the loop starts again.
        var track = new Track(Ticks * Step, loops: true);
        var dice = new Dice(3);
        for (var i = 0; i < Ticks; i++)
            track.Add(i * Step, Noises.Knock(dice.Between(950, 1250)), dice.Between(0.6, 1));
        return track;
    }
}
