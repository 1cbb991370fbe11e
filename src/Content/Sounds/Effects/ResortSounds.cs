/*
 * Builds the hammering of construction and the boats' bells and whistle. Hammer and Whistle add
 * one blow or one blast at a given time, and the recipes chain them into patterns. InRoom closes
 * each chain, after the layers are in place.
 */
using Tollbrink.Content.Sounds.Synthesis;
using static Tollbrink.Content.Sounds.SoundRecipe;
using static Tollbrink.Content.Sounds.Synthesis.Instruments;
using static Tollbrink.Content.Sounds.Synthesis.Loudness;
using static Tollbrink.Content.Sounds.Synthesis.Noises;
using static Tollbrink.Content.Sounds.Synthesis.Signal;

namespace Tollbrink.Content.Sounds.Effects;

/// <summary>Building work and the harbour. The harbour's signals come round on the timetable, so they sound far off.</summary>
static class ResortSounds
{
    /// <summary>
    /// The four bells are struck in two pairs, at 0 and 0.26 s, then at 0.9 and 1.16 s.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        Effect("construction_start", Plain, () => new Track(0.8).Hammer(0).Hammer(0.2).Hammer(0.4).InRoom(0.2, 0.5)),
        Effect("construction_finish", Bold, () => new Track(2)
            .Hammer(0).Hammer(0.14).Run(0.3, 0.08, "C5 E5 G5", SteelPan).Run(0.58, 0.012, "C4 G4 E5 C6", SteelPan, 0.7)
            .Sparkle(0.62, 0.6, 7, 0.3).InRoom(0.3, 1)),
        Effect("boat_notification", Quiet, () => new Track(2.2).Run(0, 0.26, "C5 E5 G5", Vibes).InRoom(0.4, 1.2)),
        Effect("boat_fourbells", Quiet, () => new Track(3)
            .Run(0, 0.26, "A5 A5", ShipBell).Run(0.9, 0.26, "A5 A5", ShipBell).InRoom(0.4, 1.4)),
        Effect("boat_shipwhistle", Quiet, () => new Track(2.6).Whistle(0, 0.3).Whistle(0.42, 1.1).InRoom(0.5, 1.5)),
    ];

    static Track Hammer(this Track track, double at) =>
        track.Add(at, Knock(520)).Add(at, Conga(150), 0.6).Add(at, Hiss(0.05, _ => 2600, 1, Hit(0.001, 0.008)));

    /// <summary>
    /// Three pitches sound as one chord. Each starts 6% low and slides up to its note in 0.1 s,
    /// like a whistle gathering steam.
    /// </summary>
    static Track Whistle(this Track track, double at, double seconds)
    {
        // One envelope shapes the tones and the hiss of steam, so they swell and stop together.
        var blast = Held(seconds, 0.07, 0.2);
        foreach (var hertz in (double[])[130.81, 196, 329.63])
            track.Add(at, Tone(seconds, Glide(0.94 * hertz, hertz, 0.1), blast, 0.7, 0.55, 0.3, 0.16, 0.07, 0.03));
        return track.Add(at, Hiss(seconds, _ => 1300, 2, blast), 0.4);
    }
}
