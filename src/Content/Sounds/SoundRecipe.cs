/*
 * Pairs an output path and a loudness with the function that mixes the sound. Listing a recipe
 * mixes nothing: the work happens when Render calls Mix and has Master bring the result to that
 * loudness.
 */
using Tollbrink.Content.Sounds.Effects;
using Tollbrink.Content.Sounds.Music;
using Tollbrink.Content.Sounds.Synthesis;
using Tollbrink.Engine.Audio;

namespace Tollbrink.Content.Sounds;

/// <summary>How one shipped sound is made. The pack step renders them all; the game only loads the files.</summary>
public sealed record SoundRecipe(string Address, double Decibels, Func<Track> Mix)
{
    public static IEnumerable<SoundRecipe> All =>
    [
        new("Assets/Game/Audios/Streaming/MapBgm.wav", Loudness.Music, IslandTune.Mix),
        new("Assets/Game/Audios/Streaming/WavesBgm.wav", Loudness.Music, WavesTune.Mix),
        .. InterfaceSounds.All,
        .. RewardSounds.All,
        .. ResortSounds.All,
        .. ChestSounds.All,
        .. FishingSounds.All,
        .. GuideSounds.All,
    ];

    public static SoundRecipe Effect(string name, double decibels, Func<Track> mix) =>
        new($"Assets/Game/Audios/DecompressOnLoad/{name}.wav", decibels, mix);

    /// <summary>
    /// Mixes afresh on every call. Master interleaves left and right, hence the two channels.
    /// </summary>
    public SoundClip Render() => new(Mix().Master(Decibels), Signal.Rate, channels: 2);
}
