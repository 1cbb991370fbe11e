using System.CommandLine;
using Tollbrink.Engine.Ui;
using Tollbrink.Playtest.Pictures;
using Tollbrink.Playtest.Shell;
using Tollbrink.Playtest.Shots;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Verbs;

/// <summary>
/// Stages every window's shot, and checks in each language that its texts fit: those that it shows as it stands, and those
/// that it holds hidden for its other states. Then it paints the shot on a narrow and a wide screen, and finds the texts that
/// something drawn over them hides. The guides' steps are played through on both, and looked at in the same ways.
/// </summary>
sealed class FitVerb : Verb
{
    /// <summary>Long enough for the slowest of the texts that take turns in one place to come round.</summary>
    const double WatchSeconds = 5;

    static readonly Vector2 Narrow = new(540, 960), Wide = new(1280, 800);

    readonly Option<string> _language = new("--language") { Description = "Codes, with commas (default: all)", HelpName = "CODES" };

    public FitVerb() : base("fit", "Check that every text fits its place and that nothing covers it, in every language") => AddOptions(_language);

    // Each shot's game fails on the errors in its log that its shot does not expect, such as those of a save made to fail.
    protected override bool ReadsTheLogItself => true;

    protected override void Run(ParseResult options, Report report)
    {
        var codes = options.GetValue(_language)?.Split(',') ?? [.. ShippedTables.LanguageCodes];
        if (codes is [var only])
        {
            Check(LocalizationFramework.TableCode(only), report);
            return;
        }

        foreach (var batch in codes.Chunk(Environment.ProcessorCount))
            Workers.RunAll(batch.Select(code => new[] { Name, _language.Name, code }), report);
    }

    static void Check(string code, Report report)
    {
        List<string[]>? families = null;
        HashSet<(string[] Family, string Shot, Vector2 Size)> tried = [];
        var covers = new CoverCheck();
        report.Count("languages");
        foreach (var shot in Discovery.All<IShotList>().SelectMany(list => list.Shots))
        {
            var place = $"{code} {shot.Name}";
            try
            {
                CheckNarrow(shot, code, place, report, covers, ref families, tried);

                // What lies over what depends on the screen, as windows and the HUD place themselves by its shape.
                using var wide = Stage(shot, Wide, code);
                covers.Run($"{place} {Wide.X}x{Wide.Y}", report);
            }
            catch (Exception failure)
            {
                report.Fault($"{place}: {failure}");
                App.Stop();
            }
        }

        foreach (var size in (Vector2[])[Narrow, Wide])
            CheckTutorial(code, size, covers, report);
    }

    static void CheckNarrow(Shot shot, string code, string place, Report report, CoverCheck covers, ref List<string[]>? families,
        HashSet<(string[] Family, string Shot, Vector2 Size)> tried)
    {
        // A window measures the same on every screen, but the HUD has least room on a narrow one.
        using var game = Stage(shot, Narrow, code);
        report.Count("shots");
        covers.Run($"{place} {Narrow.X}x{Narrow.Y}", report);

        families ??= TextFamilies.Of(new ShippedTables(), code);
        foreach (var label in LabelAudit.Shown())
        {
            var family = families.Find(texts => texts.Contains(label.Text));
            if (family != null && tried.Add((family, shot.Name, label.Rect.Area.Size)))
                TryEach(family, label, place, report);
        }

        if (game is TestGame play)
            LabelCheck.Watch(place, report, play, WatchSeconds);
        else
            LabelCheck.Run(place, report);
        HiddenParts.Try(place, report);
    }

    /// <summary>Brings a shot to the very frame that its picture shows.</summary>
    static IDisposable Stage(Shot shot, Vector2 size, string code)
    {
        var host = new HeadlessHost { ScreenSize = size, Culture = LabelCheck.CultureOf(code) };
        var game = shot.Stage(host);
        TestGame.HoldTicker();
        host.Step(Studio.WarmUpFrames);
        return game;
    }

    /// <summary>Each step of the guides, as the pictures of the tutorial show it.</summary>
    static void CheckTutorial(string code, Vector2 size, CoverCheck covers, Report report)
    {
        var place = $"{code} tutorial {size.X}x{size.Y}";
        try
        {
            using var game = TestGame.Fresh(new HeadlessHost { ScreenSize = size, Culture = LabelCheck.CultureOf(code) });
            report.Count("steps", TutorialSteps.Play(game, step =>
            {
                game.Host.Step(Studio.WarmUpFrames);
                covers.Run($"{place} {step}", report);
                LabelCheck.Run($"{place} {step}", report);
            }));
        }
        catch (Exception failure)
        {
            report.Fault($"{place}: {failure}");
            App.Stop();
        }
    }

    static void TryEach(string[] texts, Label label, string place, Report report)
    {
        var own = label.Text;
        foreach (var text in texts)
        {
            label.Text = text;
            LabelCheck.Run(place, report, label);
        }
        label.Text = own;
    }
}
