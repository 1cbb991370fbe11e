using System.CommandLine;
using Tollbrink.Desktop;
using Tollbrink.Engine.Ui;
using Tollbrink.Game.Model.Guides;
using Tollbrink.Playtest.Pictures;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Plays every guide as a new player who reads every line, with a picture of each step.</summary>
sealed class TutorialVerb : Verb
{
    const double ReadingSeconds = 4;

    readonly Option<string> _out = CommonOptions.PictureFolder();
    readonly SizeOption _size = CommonOptions.PictureSize();

    public TutorialVerb() : base("tutorial", "Play every guide and save a PNG of each step") => AddOptions(_out, _size);

    protected override void Run(ParseResult options, Report report)
    {
        var size = options.GetValue(_size) ?? Studio.UsualSize;
        using var studio = new Studio(size);
        using var game = TestGame.Fresh(new HeadlessHost { ScreenSize = size.ToVector() });
        var start = Time.Now;

        foreach (var guide in GuideModel.Instance.InactiveGuides)
        {
            game.Provoke(guide);
            for (var step = 0; step < guide.stepInfos.Length; step++)
            {
                var (name, began) = ($"Guide{guide.id:00}_{step:00}", Time.Now);
                game.RunUntil(() => IsPast(guide, step) || Time.Now - began > ReadingSeconds);
                TestGame.HoldTicker();
                game.Step();
                studio.Photograph(game.Host, Path.Combine(options.GetRequiredValue(_out), name + ".png"));
                foreach (var label in LabelAudit.Run().Clipped)
                    report.Fault($"{name}: clipped: \"{label.Text}\" at {label.Owner}");
                game.FollowGuides(until: () => IsPast(guide, step));
            }

            game.RunUntil(() => TestGame.Guide?.GuideId != guide.id);
            Console.WriteLine($"guide {guide.id} ends at {Time.Now - start:0} s");
        }

        foreach (var warning in game.Host.Logged.Where(entry => entry.Level == LogLevel.Warning))
            report.Fault(warning.Message);
        report.Figure("steps", GuideModel.Instance.InactiveGuides.Sum(guide => guide.stepInfos.Length));
    }

    static bool IsPast(GuideDesignData guide, int step) => TestGame.Guide?.GuideId != guide.id || TestGame.Guide.StepIndex > step;
}
