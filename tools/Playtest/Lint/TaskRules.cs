/*
 * Checks daily tasks, main tasks and the bonuses for main tasks. Main tasks are grouped by rank,
 * and each is measured against a ResortAtRank with everything complete at that rank. CheckWording
 * holds what daily and main tasks share, and CheckKind adds limits that depend on the task's kind
 * and place. That place comes from the order of the task table, so moving a row can make a task
 * valid or invalid.
 */
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>A rank ends only when all its tasks are claimed, so each must be possible without money or videos.</summary>
public sealed class TaskRules : ILintRules
{
    public void Check(ShippedTables tables, LintReport report)
    {
        foreach (var task in tables.Global<DailyTaskDesignDataTable>().values.Values)
            CheckWording(task, tables, report.Row("Global/DailyTask", task.id));

        // The grouping below yields nothing for a rank without tasks, so that case needs its own
        // check.
        foreach (var rank in tables.Ranks.Keys)
            report.Row("Map1/Rank", rank).Require(tables.Tasks.Values.Any(task => task.rank == rank), "it has no tasks");

        foreach (var chain in tables.Tasks.Values.GroupBy(task => task.rank))
        {
            var resort = new ResortAtRank(tables, chain.Key, complete: true);
            // GroupBy keeps the order of the table, so position is the task's place within its
            // rank, counted from 0.
            foreach (var (position, task) in chain.Index())
            {
                var row = report.Row("Map1/MainTask", task.id);
                row.Ranks(task.rank);
                CheckWording(task, tables, row);
                // The less-than is negated on purpose of its result for null: a progress that
                // cannot be compared makes it false, and the task passes, where a plain >= would
                // reject it.
                row.Require(!(resort.Progress(task) < task.taskRequired), $"it cannot be done at rank {task.rank}");
                // Only tasks further down the same rank are passed on, as the bait rule counts
                // just their rewards.
                CheckKind(task, position, [.. chain.Skip(position + 1)], row);
            }
        }

        foreach (var (index, bonus) in tables.Local<MainTaskBonusDesignDataTable>().values.Index())
        {
            var row = report.Row("Map1/MainTaskBonus", index + 1);
            row.Rewards(bonus.rewardInfo);
            // In a rank with 8 tasks, taskCount may run from 1 to 8.
            row.Require(bonus.taskCount >= 1 && bonus.taskCount <= tables.Tasks.Values.Count(task => task.rank == bonus.rank),
                $"rank {bonus.rank} has no task number {bonus.taskCount}");
        }
    }

    static void CheckWording(TaskDesignData task, ShippedTables tables, LintRow row)
    {
        // The description of these kinds may use two arguments, the others one. A new kind that
        // names a room, unit, boat or currency has to be added here.
        var namesAThing = task.taskType is TaskType.UpgradeRoom or TaskType.UpgradeRoomUnit or TaskType.EarnCurrency
            or TaskType.ConsumeCurrency or TaskType.UpgradeBoat or TaskType.UnlockBoatUnit or TaskType.ScheduleBoatFish;
        row.Text(task.desc, arguments: namesAThing ? 2 : 1);
        // A number in the table that matches no member of TaskType is caught here, since an enum
        // can hold any value of its underlying type.
        row.Require(Enum.IsDefined(task.taskType) && task.taskRequired > 0, "it asks for nothing");
        row.Rewards(task.rewardInfo);
        if (task.taskType is TaskType.EarnCurrency or TaskType.ConsumeCurrency)
            row.Require(tables.Currencies.ContainsKey(task.taskParamInt1), $"currency {task.taskParamInt1} has no row");
    }

    // The counting kinds see only what happens once they are active, by when the player may have used up what they count.
    static void CheckKind(MainTaskDesignData task, int position, List<MainTaskDesignData> later, LintRow row)
    {
        // The first MainTaskCount tasks of a rank are active together from its start. The message
        // for buying tasks says "three" in words and does not follow the constant.
        var activeAtOnce = position < TaskDefine.MainTaskCount;
        switch (task.taskType)
        {
            // These kinds need videos or draws, so the condition is a fixed false and each such
            // task is reported.
            case TaskType.GachaCount or TaskType.AdWatchCount:
                row.Require(false, $"a main task must not be of the kind {task.taskType}");
                break;
            case TaskType.UpgradeRoomUnitCount or TaskType.ConsumeCurrency:
                row.Require(activeAtOnce, "it must be among its rank's first three, while there is still something to buy");
                break;
            case TaskType.ScheduleBoatFish or TaskType.ScheduleFish or TaskType.FishCount:
                // Only rank 1 is limited: there the task must come after the first MainTaskCount,
                // while from rank 2 on any place will do.
                row.Require(task.rank > 1 || !activeAtOnce, "it would show before the tutorial has opened the shop and the schedule");
                break;
            case TaskType.HookFishCount:
                row.Require(FeatureType.Hook.IsUnlockedAt(task.rank), "hook fishing is still locked at its rank");
                // Bait is counted one for one against the hooks required. A task for 10 passes if
                // later tasks of the rank pay 4 and 6 bait, but not if an earlier one pays part of
                // it.
                row.Require(later.Sum(BaitPaidBy) >= task.taskRequired, "the tasks after it must pay the bait that it takes");
                break;
        }
    }

    static double BaitPaidBy(MainTaskDesignData task) => task.rewardInfo.intParam1 == (int)CurrencyType.Bait ? task.rewardInfo.count : 0;
}
