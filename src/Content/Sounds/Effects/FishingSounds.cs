/*
 * Builds the sounds of a cast, a splash, the reel and a catch. Splash and Ratchet are chainable
 * helpers that add their layers to a track from a given time and gain, so the same water and
 * clicks recur at different strengths.
 */
using Tollbrink.Content.Sounds.Synthesis;
using static Tollbrink.Content.Sounds.SoundRecipe;
using static Tollbrink.Content.Sounds.Synthesis.Instruments;
using static Tollbrink.Content.Sounds.Synthesis.Loudness;
using static Tollbrink.Content.Sounds.Synthesis.Noises;
using static Tollbrink.Content.Sounds.Synthesis.Signal;

namespace Tollbrink.Content.Sounds.Effects;

/// <summary>A cast, from the swing of the rod to the fish in the air.</summary>
static class FishingSounds
{
    /// <summary>
    /// In the cast, 22 clicks from 0.22 s end at about 0.6 s, which leaves a short hush before the
    /// bait lands at 0.72 s.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        Effect("cast", Plain, () => new Track(1.2)
            .Add(0, Whoosh(400, 3200, 0.25), 1.6).Ratchet(0.22, 22, 0.018, 0.2).Add(0.72, Blip(260, 720, 0.07), 0.8).Splash(0.72, 0.4)),
        Effect("splash", Plain, () => new Track(0.9).Add(0, Blip(150, 340, 0.08), 0.7).Splash(0, 1)),
        Effect("reel", Quiet, () => new Track(0.9).Ratchet(0, 24, 0.033, 1)),
        Effect("catch", Bold, () => new Track(1.7)
            .Splash(0, 1).Run(0.12, 0.08, "F5 A5 C6", SteelPan, 0.6).Run(0.4, 0.01, "F4 A5 F6", SteelPan, 0.5).InRoom(0.3, 1)),
    ];

    /// <summary>
    /// The gain scales the hiss and the droplets alike, so a faint splash keeps the balance of a
    /// loud one. The droplets start 0.06 s after the hiss.
    /// </summary>
    static Track Splash(this Track track, double at, double gain) => track
        .Add(at, Hiss(0.7, Glide(1100, 3400, 0.3), 0.7, Hit(0.015, 0.13)), 1.5 * gain)
        .Scatter(at + 0.06, 0.45, 11, 0.25 * gain, dice =>
        {
            var hertz = dice.Between(500, 1400);
            return Blip(hertz, 1.7 * hertz, 0.03);
        });

    static Track Ratchet(this Track track, double at, int clicks, double step, double gain)
    {
        // Half a sine wave swells and fades the clicks. Counting from i + 1 over clicks + 1 keeps
        // both ends above silence: of 24 clicks, the first has about 0.13 of the gain.
        for (var i = 0; i < clicks; i++)
            track.Add(at + i * step, Knock(i % 2 == 0 ? 2100 : 1750), gain * Math.Sin(Math.PI * (i + 1) / (clicks + 1)));
        return track;
    }
}
