/*
 * Plays the guides in one fresh game and checks the screen at each step. TutorialSteps.Play drives
 * the game and calls back with the name of each step; the callback takes the picture, then looks
 * for covered and clipped texts. Warnings in the host's log are read once, after the last step.
 */
using System.CommandLine;
using Tollbrink.Desktop;
using Tollbrink.Engine.Ui;
using Tollbrink.Playtest.Pictures;
using Tollbrink.Playtest.Shell;
using Tollbrink.Playtest.Shots;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Plays every guide as a new player who reads every line, with a picture of each step, in which no text is cut or covered.</summary>
sealed class TutorialVerb : Verb
{
    readonly Option<string> _out = CommonOptions.PictureFolder();
    readonly SizeOption _size = CommonOptions.PictureSize();
    readonly Option<string> _language = new("--language") { Description = "The game's language (default: en)", HelpName = "CODE" };

    public TutorialVerb() : base("tutorial", "Play every guide and save a PNG of each step") => AddOptions(_out, _size, _language);

    protected override void Run(ParseResult options, Report report)
    {
        var size = options.GetValue(_size) ?? Studio.UsualSize;
        using var studio = new Studio(size);
        var culture = LabelCheck.CultureOf(options.GetValue(_language) ?? "en");
        using var game = TestGame.Fresh(new HeadlessHost { ScreenSize = size.ToVector(), Culture = culture });
        // One CoverCheck serves all the steps, and the start time is taken once, so the time
        // printed for a guide includes the guides before it.
        var (covers, start) = (new CoverCheck(), Time.Now);

        var steps = TutorialSteps.Play(game, name =>
        {
            studio.Photograph(game.Host, Path.Combine(options.GetRequiredValue(_out), name + ".png"));
            covers.Run(name, report);
            // Each clipped label is a fault of its own, and play goes on, so one run lists them
            // all.
            foreach (var label in LabelAudit.Run().Clipped)
                report.Fault($"{name}: clipped: \"{label.Text}\" at {label.Owner}");
        }, ended: guide => Console.WriteLine($"guide {guide.id} ends at {Time.Now - start:0} s"));

        // Any warning fails the run, whichever step caused it; its message is reported without a
        // step's name.
        foreach (var warning in game.Host.Logged.Where(entry => entry.Level == LogLevel.Warning))
            report.Fault(warning.Message);
        report.Figure("steps", steps);
    }
}
