using System.CommandLine;
using Tollbrink.Desktop;
using Tollbrink.Engine.Ui;
using Tollbrink.Playtest.Harness;
using Tollbrink.Playtest.Pictures;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Plays the opening as a new player who reads every line, with a picture of each step.</summary>
sealed class TutorialVerb : Verb
{
    const double ReadingSeconds = 2.5;

    readonly Option<string> _out = new("--out") { Description = "The folder for the pictures", HelpName = "DIR", Required = true };
    readonly SizeOption _size = new("The pictures' size (default: 1280x800)");

    public TutorialVerb() : base("tutorial", "Play the opening guides and save a PNG of every step") => AddOptions(_out, _size);

    protected override void Run(ParseResult options, Report report)
    {
        var size = options.GetValue(_size) ?? Studio.UsualSize;
        using var studio = new Studio(size);
        using var game = TestGame.Fresh(new HeadlessHost { ScreenSize = size.ToVector() });
        game.RunUntil(() => TestGame.Guide is not null);
        var (start, steps) = (Time.Now, 0);

        while (TestGame.Guide is { } guide)
        {
            var (step, began) = (guide.StepIndex, Time.Now);
            game.RunUntil(() => guide.StepIndex > step || Time.Now - began > ReadingSeconds);
            var name = $"Guide{guide.GuideId:00}_{step:00}";
            studio.Photograph(game.Host, Path.Combine(options.GetRequiredValue(_out), name + ".png"));
            foreach (var label in LabelAudit.Run().Clipped)
                report.Fault($"{name}: clipped: \"{label.Text}\" at {label.Owner}");

            game.FollowGuides(until: () => guide.StepIndex > step);
            Console.WriteLine($"{name} ends at {Time.Now - start:0} s");
            steps++;
            if (guide.CheckFinish())
                game.RunFor(0.2);
        }

        report.Figure("steps", steps);
        report.Figure("seconds", (int)(Time.Now - start));
    }
}
