/*
 * Checks how long clips play, how a voice's volume follows its player, and how samples are stored
 * and read. Without speakers the length is kept by the engine alone; with the fake speakers, the
 * test sees what a real voice would be told.
 */
using System.Runtime.InteropServices;
using Tollbrink.Engine.Audio;

namespace Tollbrink.Engine.Tests.Audio;

public class SoundTests
{
    /// <summary>
    /// 8000 samples over 2 channels are 4000 frames, which at 8000 a second last 0.5 seconds.
    /// </summary>
    static readonly SoundClip HalfSecond = new(new short[8000], sampleRate: 8000, channels: 2);

    [Theory]
    [InlineData(false, 0.45, true)]
    [InlineData(false, 0.55, false)]
    [InlineData(true, 3, true)]
    public void A_clip_plays_for_its_real_length_without_speakers(bool loop, double seconds, bool stillPlaying)
    {
        using var host = new HeadlessHost().Start();
        var player = new SceneObject("Player").Add(new SoundPlayer { Clip = HalfSecond, Loop = loop });
        // Game time runs four times as fast, so a clip timed by it would have ended well before
        // 0.45 seconds.
        Time.Scale = 4;

        player.Play();
        host.RunFor(seconds);

        Assert.Equal(stillPlaying, player.IsPlaying);
    }

    [Fact]
    public void A_voice_follows_muting_and_distance_and_ends_with_its_object()
    {
        var speakers = new OneVoice();
        using var host = new HeadlessHost { Speakers = speakers }.Start();
        var ears = new SceneObject("Ears").Add<SoundListener>();
        var player = new SceneObject("Player").Add(new SoundPlayer { Clip = HalfSecond, Loop = true, Mute = true, Range = 20 });

        player.Play();
        // A muted player still starts its voice, at volume 0, so that unmuting can be heard part
        // way through.
        Assert.Equal((true, 0), (speakers.IsSounding, speakers.Volume));

        player.Mute = false;
        Assert.Equal(1, speakers.Volume);

        ears.Owner.Position = new(15, 0, 0);
        host.Step();
        // At 15 of a range of 20 a quarter of the range is left: 1 - 15 / 20 = 0.25. The move is
        // heard only after a step, unlike the unmuting above.
        Assert.Equal(0.25f, speakers.Volume);

        player.Owner.DestroyNow();
        Assert.False(speakers.IsSounding || player.IsPlaying);
    }

    [Fact]
    public void A_written_clip_loads_by_its_address_and_reads_round_its_end()
    {
        using var folder = new HeadlessHost();
        // The first host is never started and only lends its folder. Declared first, it is
        // disposed last, after the host that reads from it.
        using var host = new HeadlessHost { ContentFolder = folder.DataFolder }.Start();
        File.WriteAllBytes(Path.Combine(host.ContentFolder, "beep.wav"), WavFile.Encode(new([1, -2, short.MaxValue], 22_050, channels: 1)));

        var clip = AssetCatalog.Load<SoundClip>("beep.wav");

        Assert.Equal([1, -2, short.MaxValue], clip.ReadSamples());
        Assert.Equal((22_050, 1), (clip.SampleRate, clip.Channels));

        var round = new short[4];
        // The offset counts bytes, so 4 is the third sample. Reading 8 bytes takes that one,
        // wraps, and takes all three again, which leaves the next position at 0.
        Assert.Equal(0, clip.Read(from: 4, MemoryMarshal.AsBytes(round.AsSpan())));
        Assert.Equal([short.MaxValue, 1, -2, short.MaxValue], round);
    }

    sealed class OneVoice : ISpeakers, IVoice
    {
        public bool IsSounding { get; private set; }

        public float Volume { get; set; }

        public IVoice Play(SoundClip clip, bool loop, float volume)
        {
            (IsSounding, Volume) = (true, volume);
            return this;
        }

        public void Dispose() => IsSounding = false;
    }
}
