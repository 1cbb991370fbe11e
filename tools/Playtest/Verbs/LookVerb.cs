/*
 * Draws chosen templates into a picture file and reports what they cost to draw. Run opens a
 * studio and a host of the same size, sets the templates out as an exhibition, frames them, starts
 * particles and animation, lets time pass, and only then takes the photograph. The figures come
 * last, because those for the drawing are read from the renderer's load after it has drawn.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Tollbrink.Content;
using Tollbrink.Desktop;
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Particles;
using Tollbrink.Engine.Rendering;
using Tollbrink.Playtest.Bench;
using Tollbrink.Playtest.Pictures;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Shows a modeller what the player will see.</summary>
sealed class LookVerb : Verb
{
    /// <summary>
    /// Enough draws for a median, which one slow frame hardly moves.
    /// </summary>
    const int TimedFrames = 30;

    readonly Argument<string[]> _addresses = new("address")
    {
        Description = "Templates, each by its address or a part of it; * works",
        Arity = ArgumentArity.OneOrMore,
    };

    readonly Option<string> _out = new("--out") { Description = "The picture to write", HelpName = "FILE", Required = true };
    readonly SizeOption _size = CommonOptions.PictureSize();
    /// <summary>
    /// Stays null when not given, as does the zoom, and Run hands both to the exhibition as they
    /// are.
    /// </summary>
    readonly Option<Vector3?> _at = new("--at") { Description = "The point in the middle", HelpName = "X,Y,Z", CustomParser = ReadPoint };
    readonly Option<float?> _zoom = new("--zoom") { Description = "The camera's size (default: all in view)" };
    readonly Option<float> _turn = new("--turn") { Description = "The templates' heading in degrees" };
    readonly Option<string> _play = new("--play") { Description = "An animation state to play", HelpName = "STATE" };
    readonly Option<double> _after = new("--after") { Description = "The seconds to run first" };
    readonly Option<bool> _timed = new("--timed") { Description = "Measure the cost of drawing it" };

    public LookVerb() : base("look", "Draw templates side by side from the game's camera")
    {
        Arguments.Add(_addresses);
        AddOptions(_out, _size, _at, _zoom, _turn, _play, _after, _timed);
    }

    protected override void Run(ParseResult options, Report report)
    {
        var size = options.GetValue(_size) ?? Studio.UsualSize;
        using var studio = new Studio(size);
        using var host = new HeadlessHost { ScreenSize = size.ToVector() }.Start(ShippedContent.Register);
        var exhibition = new Exhibition(options.GetRequiredValue(_addresses), options.GetValue(_turn));
        exhibition.Frame(options.GetValue(_at), options.GetValue(_zoom));
        // Emitters and animators have to be started before the host runs, or the seconds asked for
        // would pass without them.
        Stage.FindAll<ParticleEmitter>().ForEach(emitter => emitter.Play());
        if (options.GetValue(_play) is { } state)
            Stage.FindAll<Animator>().ForEach(animator => animator.Play(state));

        host.RunFor(options.GetValue(_after));
        studio.Photograph(host, options.GetRequiredValue(_out));
        report.Figure("templates", exhibition.Count);
        // Adds up the meshes of every renderer on the stage, whereas the next figure is what the
        // renderer counted as it drew.
        report.Figure("triangles", Stage.FindAll<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount));
        report.Figure("drawn", studio.Renderer.Load.Triangles);
        report.Figure("draws", studio.Renderer.Load.Draws);
        if (options.GetValue(_timed))
            report.Figure("draw_ms", Enumerable.Range(0, TimedFrames).Select(_ => studio.Draw()).ToList().Percentile(50));
    }

    /// <summary>
    /// Turns "10,0,-5" into a point. "10,0" gives too few numbers and "10,x,5" a null among them,
    /// so neither fits the pattern, and both end in a parse error instead of an exception.
    /// </summary>
    static Vector3? ReadPoint(ArgumentResult argument)
    {
        float?[] numbers = [.. argument.Tokens[0].Value.Split(',').Select(Number)];
        if (numbers is [{ } x, { } y, { } z])
            return new Vector3(x, y, z);

        argument.AddError("A point is three numbers, such as 10,0,-5.");
        return null;

        // The invariant culture keeps the point as the decimal sign on every machine, as the comma
        // already parts the numbers.
        static float? Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
    }
}
