/*
 * Checks one step of a guide for GuideRules. Check first matches all nodes against Forms through
 * IsWellFormed and Fits, and stops at a malformed one, because the later code indexes and parses
 * parameters without testing them again. Then CheckNode tests each node by itself and within its
 * step, and Check compares what the step waits for with what it shows the player.
 */
using System.Globalization;
using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Progression.Guides;
using Tollbrink.Game.Windows.Guides;

namespace Tollbrink.Playtest.Lint;

/// <summary>A step's nodes must be well formed, and must show the player how to end it.</summary>
static class GuideStepRules
{
    /// <summary>An event's parameters: i an integer, f a number, s a text. The events that are not here take none.</summary>
    static readonly Dictionary<string, string[]> Forms = new()
    {
        ["ShowDialogue"] = ["iiss"],
        ["TransitionCamera"] = ["sff"],
        ["MarkArea"] = ["sff", "sffff"],
        ["ClickPrompt"] = ["sf", "sfff"],
        ["SetTimeScale"] = ["i"],
        ["SpawnGuideCustomer"] = ["ii"],
        ["FollowGuideCustomer"] = ["i"],
        ["UnlockFeature"] = ["i"],
        ["CreateClickEffect"] = ["sf", "sfff"],
        ["GiveReward"] = ["ifi"],
        ["SendRestRoomCustomerToEntertainment"] = ["iii"],
        ["GiveFish"] = ["i"],
        ["ScheduleFish"] = ["iii"],
        ["ScaleClock"] = ["f"],
        ["SwitchCameraSize"] = ["ff"],
    };

    public static void Check(GuideStepInfo step, string name, LintRow row)
    {
        // Only the first malformed node is reported; the step's other checks wait until it is
        // mended.
        var malformed = Array.Find(step.nodes, node => !IsWellFormed(node));
        row.Require(malformed is null, $"{name}: {malformed?.doEvent} is no event, or does not take those parameters");
        if (malformed is not null)
            return;

        foreach (var node in step.nodes)
            CheckNode(node, step, name, row);

        var (kind, subject) = StepCompletionHandler.Split(step.completion);
        // The last prompt in the order of the nodes counts. It is null when the step has none,
        // which then fails the cases that need one.
        var prompted = Array.FindLast(step.nodes, node => node.doEvent == "ClickPrompt")?.eventParams[0];
        row.Require(StepCompletionHandler.IsKind(kind), $"{name}: it waits for '{kind}', which never comes");
        // Kinds without a case here need no more than to be known to StepCompletionHandler.
        switch (kind)
        {
            case "ButtonClick" or "ColliderClick":
                row.Require(prompted == subject, $"{name}: it needs its own prompt on {subject}");
                break;
            case "ShowWindow" or "CloseWindow":
                row.Require(WindowConfig.GameWindows.Any(window => window.Name == subject), $"{name}: there is no window {subject}");
                row.Require(prompted is not null, $"{name}: it needs its own prompt");
                break;
            // The last event whose name ends in Dialogue must be the one that shows a line, so a
            // step that shows a line and then ends on another such event fails.
            case "DialogueComplete":
                // Otherwise a click on the line before would end the step.
                row.Require(step.nodes.LastOrDefault(node => node.doEvent.EndsWith("Dialogue", StringComparison.Ordinal))
                    is { doEvent: "ShowDialogue", timeElapsed: 0 }, $"{name}: it needs its own line, at its start");
                break;
        }
    }

    static void CheckNode(GuideNodeInfo node, GuideStepInfo step, string name, LintRow row)
    {
        switch (node.doEvent, node.eventParams)
        {
            // The text is known to be an integer by now, so the parse holds. An empty voice means
            // a line without sound, and no asset is looked up.
            case ("ShowDialogue", [var text, var speaker, var expression, var voice]):
                row.Text(int.Parse(text, CultureInfo.InvariantCulture), arguments: 0);
                row.Require(speaker is "0" or "1" && GuideSprites.Expressions.Contains(expression), $"{name}: there is no such portrait");
                if (voice != "")
                    row.Assets(voice);
                break;
            // These events change what the player has, and a step can end before its later nodes
            // are due, so they must come at 0.
            case ("UnlockFeature" or "GiveReward" or "GiveFish" or "ScheduleFish", _):
                row.Require(node.timeElapsed == 0, $"{name}: a quick player would miss its late {node.doEvent}");
                break;
            // The camera move must be over by the time of the prompt: one that starts at 0.5 and
            // takes 1 allows a hand from 1.5 on. Prompts on other targets need no camera move.
            case ("ClickPrompt", [var target, ..]) when IsOnMap(target):
                row.Require(step.nodes.Any(shot => shot is { doEvent: "TransitionCamera", eventParams: [_, _, var seconds] }
                    && shot.timeElapsed + NumberUtil.ConvertToFloat(seconds) <= node.timeElapsed),
                    $"{name}: the camera must be on {target} before the hand is");
                break;
        }
    }

    static bool IsOnMap(string name) => name == "Customer_Satisfy_Board" || name.StartsWith("Trigger_", StringComparison.Ordinal);

    /// <summary>
    /// An event without an entry in Forms gets a single empty form, which only an empty parameter
    /// list matches. The lengths are compared first because Zip stops at the shorter side and would
    /// overlook missing or surplus parameters.
    /// </summary>
    static bool IsWellFormed(GuideNodeInfo node) =>
        GuideNodeFunc.NodeEvents.ContainsKey(node.doEvent)
        && Forms.GetValueOrDefault(node.doEvent, [""])
            .Any(form => form.Length == node.eventParams.Length && form.Zip(node.eventParams).All(Fits));

    /// <summary>
    /// Parsed with the invariant culture, so the result does not depend on the machine: "1.5" fits
    /// f but not i, and any text fits s.
    /// </summary>
    static bool Fits((char Kind, string Text) parameter) => parameter.Kind switch
    {
        'i' => int.TryParse(parameter.Text, CultureInfo.InvariantCulture, out _),
        'f' => double.TryParse(parameter.Text, CultureInfo.InvariantCulture, out _),
        _ => true,
    };
}
