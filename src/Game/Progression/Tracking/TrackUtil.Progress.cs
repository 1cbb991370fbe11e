/*
 * Reports guides, tasks, ranks, sign-ins, stories and map changes as analytics events, nearly all
 * of them as one call to TrackCustomEvent. Task statuses become words through _TaskStep. A claimed
 * main task also raises a counter kept in Preferences, which sends an attribution event at certain
 * totals.
 */
using System.Text.Json.Nodes;
using Tollbrink.Engine.Storage;

namespace Tollbrink.Game.Progression.Tracking;

// The player's way through the game: guides, tasks and ranks.
public static partial class TrackUtil
{
    public const int TaskReceived = 0;
    public const int TaskCompleted = 1;
    public const int TaskClaimed = 2;

    const string ClaimCountKey = "main_task_reward_count";
    const string ReportedClaimCountKey = "main_task_reward_count_level";

    /// <summary>
    /// Must stay in ascending order, because the loop in _CountTaskClaim raises its mark as it goes
    /// and would skip a smaller value placed after a larger one.
    /// </summary>
    static readonly int[] ClaimThresholds = [5, 10, 30, 50, 80, 120, 160];

    public static void TrackGuide(int guideId, bool finish) =>
        TrackCustomEvent(new() { ["event_type"] = finish ? "finish" : "trigger", ["guide_id"] = guideId }, "guide");

    public static void TrackMainTask(int taskId, int status)
    {
        if (status == TaskClaimed)
            _CountTaskClaim();
        TrackCustomEvent(new() { ["task_id"] = taskId, ["event_type"] = _TaskStep(status) }, "maintask");
        if (status >= TaskClaimed)
            _Set("last_task_date", Now);
    }

    /// <summary>A stage or a task id of -1 is left out.</summary>
    public static void TrackDailyTask(int status, int stage, int taskId)
    {
        var fields = new JsonObject { ["behavior"] = _TaskStep(status) };
        if (taskId != -1)
            fields["task_id"] = taskId;
        if (stage != -1)
            fields["reward_step"] = stage;
        TrackCustomEvent(fields, "daily_task");
    }

    public static void TrackRankup() => TrackCustomEvent([], "rankup");

    public static void TrackDailySign(int day, string behavior) =>
        TrackCustomEvent(new() { ["sign_day"] = day, ["behavior"] = behavior }, "daily_sign");

    public static void TrackStory(int id, int step) => TrackCustomEvent(new() { ["story_id"] = id, ["comic_step"] = step }, "story");

    public static void TrackChangeMap(string step) => TrackCustomEvent(new() { ["change_step"] = step }, "changemap");

    static string _TaskStep(int status) => status switch
    {
        TaskReceived => "receive",
        TaskCompleted => "complete",
        _ => "claim",
    };

    static void _CountTaskClaim()
    {
        var count = Preferences.GetInt(ClaimCountKey) + 1;
        Preferences.SetInt(ClaimCountKey, count);

        // The highest threshold already reported is stored beside the count, so a restart does not
        // repeat it. With 5 reported and a count of 10, 5 is skipped, 10 is sent and becomes the
        // new mark; at 11 nothing is sent.
        var reported = Preferences.GetInt(ReportedClaimCountKey);
        foreach (var threshold in ClaimThresholds)
        {
            // Raising the mark inside the loop lets a count that has passed several thresholds
            // report each in turn: from 0 to 12 sends 5, then 10.
            if (reported < threshold && threshold <= count)
            {
                _Attribute("taskClaims" + _Text(threshold), once: true);
                reported = threshold;
            }
        }
        Preferences.SetInt(ReportedClaimCountKey, reported);
        Preferences.Save();
    }
}
