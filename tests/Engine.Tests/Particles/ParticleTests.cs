/*
 * Counts the particles in the painted draw list after bursts and streams have run for a while. The
 * scene is painted only when a test asks for a count or for corners, so the time between passes
 * unwatched.
 */
using Tollbrink.Engine.Particles;
using Tollbrink.Engine.Tests.Rendering;

namespace Tollbrink.Engine.Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    /// <summary>
    /// Four triangles of three corners each make one particle.
    /// </summary>
    const int CornersOfASquare = 12;

    /// <summary>
    /// A life of exactly one second and no speed make the counts and places predictable.
    /// </summary>
    static readonly ParticleStyle Still = new() { Mesh = ParticleShapes.Square, Life = (1, 1), Speed = (0, 0) };

    readonly PaintedScene _scene = new();

    int Shown => _scene.Corners().Count / CornersOfASquare;

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_burst_lives_out_its_life_and_takes_nothing_from_the_game_s_chance()
    {
        var emitter = new SceneObject("Confetti").Add(new ParticleEmitter { Style = Still with { Burst = 7 } });
        Assert.Equal(0, Shown);
        Rng.Seed(5);
        // The value that seed 5 gives first is noted and the seed set again. Had the burst drawn
        // from the same generator, the last check would get a later value.
        var next = Rng.Next();
        Rng.Seed(5);

        emitter.Play();
        _scene.Host.RunFor(0.9);
        Assert.Equal((7, true), (Shown, emitter.IsPlaying));

        _scene.Host.RunFor(0.2);
        Assert.Equal((0, false), (Shown, emitter.IsPlaying));
        Assert.Equal(next, Rng.Next());
    }

    [Fact]
    public void A_stream_that_nobody_watched_shows_only_the_living_and_leaves_them_behind()
    {
        var emitter = new SceneObject("Wake").Add(new ParticleEmitter { Style = Still with { Rate = 10 }, PlaysWhenEnabled = true });
        _scene.Host.RunFor(60);
        // Ten a second, each living one second, leave about ten of the 600 sent out.
        Assert.InRange(Shown, 9, 11);

        emitter.Stop();
        emitter.Owner.Position = new(10, 0, 0);
        _scene.Host.RunFor(0.5);

        // Half a second after the stop, about half of them have outlived their second.
        Assert.InRange(Shown, 4, 6);
        // Particles that followed the emitter would lie about 10 from the origin.
        Assert.All(_scene.Corners(), corner => Assert.InRange(corner.Position.Length(), 0, 1));
    }
}
