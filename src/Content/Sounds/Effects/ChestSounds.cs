/*
 * Describes the chest and card sounds as recipes, each with a function that builds its Track by
 * layering timed noises and notes. The four gacha sounds share Opening, which strings together a
 * rattle, the lid, a rising run and a chord. Rattle and Lid also serve the plain shake and open
 * sounds, so a change to either is heard in both places.
 */
using Tollbrink.Content.Sounds.Synthesis;
using static Tollbrink.Content.Sounds.SoundRecipe;
using static Tollbrink.Content.Sounds.Synthesis.Instruments;
using static Tollbrink.Content.Sounds.Synthesis.Loudness;
using static Tollbrink.Content.Sounds.Synthesis.Noises;
using static Tollbrink.Content.Sounds.Synthesis.Signal;

namespace Tollbrink.Content.Sounds.Effects;

/// <summary>Chests and cards. The rarer the chest, the longer its flourish.</summary>
static class ChestSounds
{
    // The window turns the card this long after the chest starts to shake.
    const double OpensAt = 0.3;

    public static IEnumerable<SoundRecipe> All =>
    [
        Effect("chest_land", Plain, () => new Track(0.5).Add(0, Blip(130, 55, 0.14)).Add(0, Knock(320), 0.6).Add(0.32, Knock(380), 0.3)),
        Effect("chest_shake", Plain, () => new Track(0.5).Rattle()),
        Effect("chest_open", Plain, () => new Track(1.3).Lid(0).Sparkle(0.1, 0.5, 7, 0.4).InRoom(0.3, 0.9)),
        Effect("card_flip", Quiet, () => new Track(0.25).Add(0, Whoosh(1200, 4200, 0.11)).Add(0.1, Knock(1500), 0.3)),
        Opening("gacha_green", Plain, "C5 E5 G5", "C6"),
        Opening("gacha_blue", Plain, "G4 C5 E5 G5", "E5 C6"),
        Opening("gacha_purple", Bold, "F4 A4 C5 E5 G5 A5", "F4 A5 C6"),
        Opening("gacha_golden", Bold, "C4 G4 C5 D5 E5 G5 A5 C6", "C4 G4 E5 C6 E6"),
    ];

    /// <summary>
    /// The run's note count sets the timing. Three notes put the chord at 0.3 + 3 * 0.06 = 0.48 s
    /// in a track of 1.98 s; eight put it at 0.78 s in one of 2.78 s.
    /// </summary>
    static SoundRecipe Opening(string name, double decibels, string run, string chord) => Effect(name, decibels, () =>
    {
        const double Step = 0.06;
        // Notes must be parted by single spaces, as a doubled one would count as a note and delay
        // the chord.
        var notes = run.Split(' ').Length;
        var peak = OpensAt + notes * Step;
        return new Track(peak + 1.2 + 0.1 * notes).Rattle().Lid(OpensAt)
            .Run(OpensAt, Step, run, SteelPan, 0.6).Run(peak, 0.01, chord, Vibes, 0.6)
            .Sparkle(peak, 0.12 * notes, 2 * notes, 0.25).InRoom(0.35, 1.2);
    });

    /// <summary>
    /// The knocks are scattered up to OpensAt, where Opening places the lid.
    /// </summary>
    static Track Rattle(this Track track) => track.Scatter(0, OpensAt, 7, 1, dice => Knock(dice.Between(260, 520)));

    static Track Lid(this Track track, double at) => track
        .Add(at, Conga(130)).Add(at, Knock(760), 0.6).Add(at, Whoosh(500, 3800, 0.3), 0.8)
        .Add(at, Tone(0.16, Glide(190, 330, 0.16), Held(0.16, 0.03, 0.08), 0.3, 0.3, 0.25, 0.2, 0.15), 0.3);
}
