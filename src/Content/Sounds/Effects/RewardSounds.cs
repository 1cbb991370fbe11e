/*
 * Builds the sounds for coins, gems, purchases and advancement. Most recipes lay a run of notes
 * over a noise or a scatter of clinks, and the larger ones add sparkle and room. Coins and Clink
 * supply the metallic part, so adjusting Clink alters the coin, purchase and blast sounds at once.
 */
using Tollbrink.Content.Sounds.Synthesis;
using static Tollbrink.Content.Sounds.SoundRecipe;
using static Tollbrink.Content.Sounds.Synthesis.Instruments;
using static Tollbrink.Content.Sounds.Synthesis.Loudness;
using static Tollbrink.Content.Sounds.Synthesis.Noises;

namespace Tollbrink.Content.Sounds.Effects;

/// <summary>Money and progress. They are in C, like the tune that they are heard over.</summary>
static class RewardSounds
{
    /// <summary>
    /// A step of 0 makes the notes of a run start together as a chord. In rank_up, three notes 0.13
    /// s apart lead to the chord at 0.39 s, exactly one step after the last. The kicks at 0.39 and
    /// 0.98 s land on chords, so they must move with them.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        Effect("coin", Quiet, () => new Track(0.5).Add(0, Clink(2350), 0.6).Run(0.045, 0, "G6", Chime)),
        Effect("gem", Quiet, () => new Track(0.9).Run(0, 0.045, "E6 A6 D7 E7", Chime).InRoom(0.4, 0.8)),
        Effect("purchase", Plain, () => new Track(1).Add(0, Knock(420)).Coins(0.03, 5).Run(0.14, 0.02, "C6 E6 G6", Chime, 0.6)),
        Effect("icon_blast", Plain, () => new Track(0.6).Add(0, Blip(240, 700, 0.07)).Coins(0.04, 7)),
        Effect("blast_get", Quiet, () => new Track(0.6).Coins(0, 3).Run(0.03, 0.05, "G6 C7", Chime, 0.6)),
        Effect("reward", Plain, () => new Track(1.3).Run(0, 0.07, "G4 C5 E5 G5 C6", SteelPan).Sparkle(0.3, 0.4, 5, 0.3).InRoom(0.3, 0.9)),
        Effect("task_complete", Plain, () => new Track(1.2).Run(0, 0.1, "E5 G5 C6", Marimba).Run(0.3, 0, "E6", Chime).InRoom(0.3, 0.8)),
        Effect("level_up", Quiet, () => new Track(0.55).Add(0, Blip(300, 620, 0.05), 0.6).Run(0.01, 0.045, "C5 G5 C6", Marimba)),
        Effect("star_up", Plain, () => new Track(1.4)
            .Add(0, Whoosh(800, 4000, 0.3), 0.7).Run(0, 0.05, "C6 D6 E6 G6 A6 C7", Chime).Sparkle(0.35, 0.5, 6, 0.4).InRoom(0.4, 1)),
        Effect("unlock", Plain, () => new Track(1.5)
            .Add(0, Knock(700)).Add(0.08, Knock(1100)).Run(0.18, 0.06, "F5 A5 C6 E6", Vibes, 0.6).InRoom(0.3, 1)),
        Effect("rank_up", Bold, () => new Track(2.8)
            .Run(0, 0.13, "G4 C5 E5", Horn, hold: 0.1).Run(0.39, 0, "C4 E4 G5", Horn, 0.7, hold: 0.24)
            .Run(0.68, 0, "F4 A4 F5", Horn, 0.6, hold: 0.1).Run(0.82, 0, "G4 B4 G5", Horn, 0.6, hold: 0.1)
            .Run(0.98, 0, "C3 G4 E5 C6", Horn, 0.6, hold: 0.95)
            .Add(0.39, Kick()).Add(0.98, Kick()).Sparkle(1, 1, 10, 0.3).InRoom(0.35, 1.2)),
    ];

    /// <summary>
    /// The span grows with the count, which keeps the clinks equally dense: 5 spread over 0.175 s
    /// and 7 over 0.245 s.
    /// </summary>
    static Track Coins(this Track track, double at, int count) =>
        track.Scatter(at, 0.035 * count, count, 0.5, dice => Clink(dice.Between(2000, 3200)));

    /// <summary>
    /// The upper partials lie at 1.58 and 2.3 times the pitch, off the whole-number ratios of a
    /// musical note, which makes the ring metallic. They are weaker than the lowest and fade
    /// sooner.
    /// </summary>
    static float[] Clink(double hertz) => Signal.Struck(hertz, 0.0005, (1, 1, 0.045), (1.58, 0.5, 0.03), (2.3, 0.25, 0.015));
}
