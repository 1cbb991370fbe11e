/*
 * Picks shots by name, stages each in a headless game of its own and saves its picture under the
 * shot's name. Before any game starts, Run compares the full list of shots with the game's
 * windows, so a window without a shot is reported even when --only narrows the run. One Studio
 * serves the whole run, and its size is also the screen size of each host. A shot that throws
 * becomes a fault, and the loop goes on to the next.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Tollbrink.Desktop;
using Tollbrink.Playtest.Pictures;
using Tollbrink.Playtest.Shell;
using Tollbrink.Playtest.Shots;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Takes a picture of every window and every stage of the resort.</summary>
sealed class ShotsVerb : Verb
{
    readonly Option<string> _out = CommonOptions.PictureFolder();
    readonly SizeOption _size = CommonOptions.PictureSize();
    readonly Option<string> _language = new("--language") { Description = "The game's language (default: en)", HelpName = "CODE" };
    readonly Option<string> _only = new("--only") { Description = "Parts of the shots' names; * and commas work", HelpName = "PATTERN" };

    public ShotsVerb() : base("shots", "Save one PNG for each window and each stage of the resort") =>
        AddOptions(_out, _size, _language, _only);

    // Each shot's game fails on the errors in its log that its shot does not expect, such as those of a save made to fail.
    protected override bool ReadsTheLogItself => true;

    protected override void Run(ParseResult options, Report report)
    {
        // Without --only the split gives one empty pattern, which becomes "**" below and matches
        // each shot. "shop,bank" keeps names that hold either word. Spaces around a comma are kept
        // as part of the pattern.
        var patterns = (options.GetValue(_only) ?? "").Split(',');
        var all = Discovery.All<IShotList>().SelectMany(list => list.Shots).ToList();
        foreach (var window in WindowConfig.GameWindows.Select(type => type.Name).Except(all.Select(shot => shot.Name)))
            report.Fault($"The window {window} has no shot named after it.");

        var shots = all
            .Where(shot => patterns.Any(pattern => FileSystemName.MatchesSimpleExpression($"*{pattern}*", shot.Name)))
            .ToList();
        if (shots.Count == 0)
            report.Fault("No shot has such a name.");
        // The name is also the file name, so twins would be written to the same PNG.
        foreach (var twins in all.CountBy(shot => shot.Name).Where(name => name.Value > 1))
            report.Fault($"Several shots are named {twins.Key}.");

        var size = options.GetValue(_size) ?? Studio.UsualSize;
        var culture = LabelCheck.CultureOf(options.GetValue(_language) ?? "en");
        using var studio = new Studio(size);
        foreach (var shot in shots)
        {
            try
            {
                var host = new HeadlessHost { ScreenSize = size.ToVector(), Culture = culture };
                using var game = shot.Stage(host);
                TestGame.HoldTicker();
                // Only shots named after a window must have that window open; stages of the resort
                // pass by.
                if (WindowConfig.GameWindows.Any(type => type.Name == shot.Name) && !TestGame.Shown(shot.Name).Any())
                    report.Fault($"{shot.Name}: the window is not open in its shot.");
                studio.Photograph(host, Path.Combine(options.GetRequiredValue(_out), shot.Name + ".png"));
                report.Count("shots");
                LabelCheck.Run(shot.Name, report);
            }
            catch (Exception failure)
            {
                report.Fault($"{shot.Name}: {failure}");
                // If Stage throws, "game" was never assigned and its using disposes nothing, so
                // the app is stopped here before the next shot.
                App.Stop();
            }
        }
    }
}
