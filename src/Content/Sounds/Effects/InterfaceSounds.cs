/*
 * Lists the interface sounds as recipes whose functions build short tracks, from 0.12 to 0.9 s,
 * out of knocks, blips, whooshes and a few notes. Each layer is placed by its start time, with an
 * optional gain to set it behind the others.
 */
using Tollbrink.Content.Sounds.Synthesis;
using static Tollbrink.Content.Sounds.SoundRecipe;
using static Tollbrink.Content.Sounds.Synthesis.Instruments;
using static Tollbrink.Content.Sounds.Synthesis.Loudness;
using static Tollbrink.Content.Sounds.Synthesis.Noises;

namespace Tollbrink.Content.Sounds.Effects;

/// <summary>Buttons and windows. They are heard thousands of times, so they are short, round and soft.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// Opening and closing are a pair: one has a rising whoosh and rising notes, the other has both
    /// falling. Change them together, or the two stop answering each other.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        Effect("ui_click", Quiet, () => new Track(0.12).Add(0, Blip(520, 820, 0.04)).Add(0, Knock(1400), 0.25)),
        Effect("ui_tab", Quiet, () => new Track(0.12).Add(0, Knock(880)).Add(0.01, Blip(660, 740, 0.03), 0.5)),
        Effect("ui_pop", Quiet, () => new Track(0.16).Add(0, Blip(380, 1100, 0.06))),
        Effect("ui_open", Quiet, () => new Track(0.45).Add(0, Whoosh(600, 2200, 0.14), 0.5).Run(0.02, 0.06, "G4 D5", Marimba)),
        Effect("ui_close", Quiet, () => new Track(0.4).Add(0, Whoosh(1800, 500, 0.12), 0.5).Run(0.01, 0.055, "C5 G4", Marimba)),
        Effect("ui_switch_select", Quiet, () => new Track(0.2).Add(0, Knock(900)).Add(0.055, Knock(1350))),
        Effect("ui_notice", Quiet, () => new Track(0.9).Run(0, 0.1, "G5 C6", SteelPan).InRoom(0.3, 0.7)),
        Effect("whoosh", Quiet, () => new Track(0.4).Add(0, Whoosh(350, 2600, 0.36))),
    ];
}
