/*
 * Measures the packed sound files themselves rather than a fresh synthesis. Effects are compared
 * with the level in their recipe and must begin and end near zero; the two streamed tracks are
 * checked for length, evenness and a smooth loop.
 */
using Tollbrink.Content.Sounds;
using Tollbrink.Content.Sounds.Synthesis;
using Tollbrink.Engine.Audio;

namespace Tollbrink.Content.Tests.Sounds;

public class ShippedSoundTests
{
    static SoundClip Packed(string address) => WavFile.Read(Path.Combine(AssetCatalog.DefaultFolder, address));

    /// <summary>
    /// Samples of the two ears alternate, left first; dividing by 32768 brings them between -1 and
    /// 1.
    /// </summary>
    static float[][] ChannelsOf(SoundClip clip) =>
        [.. Enumerable.Range(0, 2).Select(ear => clip.ReadSamples().Where((_, i) => i % 2 == ear).Select(s => s / 32768f).ToArray())];

    [Fact]
    public void Effects_keep_their_level_without_clipping_and_start_and_end_in_silence() =>
        Assert.All(SoundRecipe.All.Where(recipe => !recipe.Address.Contains("Streaming")), recipe =>
        {
            var channels = ChannelsOf(Packed(recipe.Address));

            Assert.InRange(Loudness.Of(channels), recipe.Decibels - 0.5, recipe.Decibels + 0.5);
            Assert.InRange(channels.Max(channel => channel.Max(Math.Abs)), 0.02, 0.9);
            Assert.All(channels, channel => Assert.InRange(Math.Abs(channel[0]) + Math.Abs(channel[^1]), 0, 0.005));
        });

    [Theory]
    [InlineData("MapBgm")]
    [InlineData("WavesBgm")]
    public void Music_runs_for_over_a_minute_at_an_even_level_and_loops_without_a_click(string name)
    {
        var clip = Packed($"Assets/Game/Audios/Streaming/{name}.wav");
        var left = clip.ReadSamples().Where((_, i) => i % 2 == 0).ToArray();
        // The mean square of each four-second stretch in decibels; only differences are used, so
        // the samples need no scaling.
        var levels = left.Chunk(4 * clip.SampleRate).Select(stretch => 10 * Math.Log10(stretch.Average(s => (double)s * s))).ToList();
        short[] seam = [.. left[^100..], .. left[..100]];
        // The second difference is large where the wave has a corner. Entry k is centred on sample
        // k + 1, so the join between samples 99 and 100 shows in entries 98 and 99.
        var bends = Enumerable.Range(1, seam.Length - 2).Select(i => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1])).ToList();

        Assert.True(clip.Seconds >= 60);
        Assert.InRange(levels.Max() - levels.Min(), 0, 6);
        // Negating the minimum as an int avoids the overflow that Math.Abs has on -32768.
        Assert.InRange(Math.Max(clip.ReadSamples().Max(), -clip.ReadSamples().Min()), 0, 0.7 * short.MaxValue);
        Assert.True(bends[98..100].Max() <= bends[..98].Concat(bends[100..]).Max(), "The wave has a corner where it loops.");
    }
}
