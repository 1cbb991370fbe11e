/*
 * Checks each guide's conditions, steps and unlocks, then turns round and checks for each feature
 * that the guides unlock it at the right rank. Check leaves the nodes of single steps to
 * GuideStepRules, while CheckTidiness looks at the guide as a whole. Exists and CannotBeMissed
 * both read a condition as its key and numbers, so a new kind of condition may need an arm in
 * each.
 */
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Progression.Guides;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>Guides alone unlock features, so none of those may be missed; and a guide leaves the resort as it found it.</summary>
public sealed class GuideRules : ILintRules
{
    const string Table = "Global/Guide";

    /// <summary>Any faster, and a boat is not back at its berth when its passengers land.</summary>
    const float FastestClock = 1.7f;

    public void Check(ShippedTables tables, LintReport report)
    {
        var guides = tables.Global<GuideDesignDataTable>();
        foreach (var guide in guides.values.Values)
        {
            var row = report.Row(Table, guide.id);
            row.Require(guide.map is 0 or Harness.TestGame.MapSceneId, $"there is no map {guide.map}");
            row.Require(GuideConditions.Trigger(guide.trigger, guide.triggerParam) is not null
                && Exists(guide.trigger, guide.triggerParam, tables), "its trigger can never hold");
            // An empty skip condition means that there is none, and passes without a lookup.
            row.Require(guide.skipCondition == "" || GuideConditions.Skip(guide.skipCondition, guide.skipConditionParam) is not null
                && Exists(guide.skipCondition, guide.skipConditionParam, tables), "its skip condition can never hold");
            foreach (var (index, step) in guide.stepInfos.Index())
                GuideStepRules.Check(step, $"step {index}", row);
            CheckTidiness(guide, row);
            row.Require(!Unlocked(guide).Any() || guide is { forced: true, skipCondition: "" } && CannotBeMissed(guide, guides),
                "it unlocks a feature, so it must be forced, without a skip condition, and wait for something that lasts");
        }

        foreach (var feature in Enum.GetValues<FeatureType>())
        {
            // The cast to int? makes Min give null instead of throwing when nothing matches. A
            // feature that no rank unlocks therefore passes only if no guide unlocks it. With
            // guides at ranks 3 and 5, the 3 counts.
            var rank = guides.values.Values.Where(guide => Unlocked(guide).Contains(feature)).Min(guide => (int?)guides.RankOf(guide.id));
            var due = tables.Ranks.Keys.Where(each => feature.IsUnlockedAt(each)).Min(each => (int?)each);
            report.Row(Table).Require(rank == due,
                due is null ? $"no guide may unlock {feature}" : $"{feature} must be unlocked at rank {due}");
        }
    }

    /// <summary>
    /// Tests that the ids in a condition have rows and its levels can be reached. A missing room or
    /// unit gives a null maxLevel, and comparing with null is false. Whatever fits no arm counts as
    /// existing, so a condition that names an id needs its own arm here.
    /// </summary>
    static bool Exists(string key, string parameter, ShippedTables tables) => (key, GuideConditions.Numbers(parameter)) switch
    {
        ("GuideCompleted", [var guide]) => tables.Global<GuideDesignDataTable>().values.ContainsKey(guide),
        ("RoomCheck", [var room, var level]) => level <= tables.Rooms.GetValueOrDefault(room)?.maxLevel,
        ("UnitCheck", [var room, var unit, var level]) =>
            tables.Rooms.GetValueOrDefault(room)?.units.Contains(unit) == true && level <= tables.Units.GetValueOrDefault(unit)?.maxLevel,
        ("ReceiveMainTask", [var task]) => tables.Tasks.ContainsKey(task),
        ("RankCheck", [var rank]) => tables.Ranks.ContainsKey(rank),
        _ => true,
    };

    // A task, unclaimed experience or a finished rank can come and go while a window keeps the guide waiting.
    static bool CannotBeMissed(GuideDesignData guide, GuideDesignDataTable guides) =>
        (guide.trigger, GuideConditions.Numbers(guide.triggerParam)) switch
        {
            ("GuideCompleted", [var id]) => id < guide.id && guides.GetData(id) is { } earlier && CannotBeMissed(earlier, guides),
            ("FirstEnterGame" or "RoomCheck" or "UnitCheck" or "RankCheck", _) => true,
            _ => false,
        };

    static void CheckTidiness(GuideDesignData guide, LintRow row)
    {
        // Only the last use in the guide counts, and a guide without any passes. The parameter is
        // compared as text, so "1.0" would fail.
        foreach (var scale in (string[])["SetTimeScale", "ScaleClock"])
            row.Require(Nodes(guide).LastOrDefault(node => node.doEvent == scale) is null or { eventParams: ["1"], timeElapsed: 0 },
                $"it must end with {scale} 1, at the start of a step");
        row.Require(Nodes(guide).All(node => node is not { doEvent: "ScaleClock", eventParams: [var scale] }
            || NumberUtil.ConvertToFloat(scale) <= FastestClock), "its clock runs too fast for the boats");
        // Any event with Follow in its name counts, and the last of them must be one that cancels.
        row.Require(Nodes(guide).LastOrDefault(node => node.doEvent.Contains("Follow")) is not { } last
            || last.doEvent.StartsWith("Cancel", StringComparison.Ordinal), "it leaves the camera following");
    }

    /// <summary>
    /// Keeps the order of the steps and of the nodes in them, which is what "last" means in the
    /// checks above.
    /// </summary>
    static IEnumerable<GuideNodeInfo> Nodes(GuideDesignData guide) => guide.stepInfos.SelectMany(step => step.nodes);

    static IEnumerable<FeatureType> Unlocked(GuideDesignData guide) =>
        from node in Nodes(guide)
        where node.doEvent == "UnlockFeature"
        select (FeatureType)NumberUtil.ConvertToFloat(node.eventParams.FirstOrDefault());
}
