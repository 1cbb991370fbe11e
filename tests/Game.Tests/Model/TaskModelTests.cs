/*
 * Checks how a rank's main tasks are handed out, claimed and paid their bonuses, and how a daily
 * task is claimed and renewed. The tests of main tasks start from OpenChain, which builds a small
 * design out of _chain: five tasks of rank 1, with bonuses at two and at five claims. Restarting
 * the game then shows what the save keeps.
 */
using Tollbrink.Game.Model.Tasks;

namespace Tollbrink.Game.Tests.Model;

public sealed class TaskModelTests : ModelTest
{
    /// <summary>
    /// Read by the lambda in OpenChain when that runs, so a test can assign a new list and restart
    /// to meet an old save with a changed design.
    /// </summary>
    List<int> _chain = [1, 2, 3, 4, 5];

    static IEnumerable<int> Active => MainTasks.CurTaskDatas.Select(task => task.id);

    [Fact]
    public void Three_tasks_are_active_and_a_claim_brings_the_next()
    {
        OpenChain();
        var attached = Record((MainTaskAttachEvent e) => e.TaskId);

        MainTasks.ClaimTask(2);
        MainTasks.ResetTaskData(1);
        Game.Step();
        Assert.Equal([1, 2, 3, 4], attached);

        Game.Restart();
        Assert.Equal([1, 3, 4], Active);
    }

    [Fact]
    public void Each_bonus_is_paid_once_at_its_count()
    {
        OpenChain();

        // Select is lazy: the claims run at steps.ToList() below, and each tuple claims before it
        // reads the bar. The bar counts from the last bonus, so the second claim pays 20 and
        // leaves 0/3 (5 - 2), while claiming 2 again pays nothing.
        var steps = new[] { 1, 2, 2, 3, 4, 5 }.Select(id => (
            Paid: MainTasks.ClaimTask(id).count,
            Bar: $"{MainTasks.CurRankBonusProgress()}/{MainTasks.CurRankBonusMilestone()}",
            Next: MainTasks.GetNextRankBonusReward().count));

        Assert.Equal([(0, "1/2", 20), (20, "0/3", 50), (0, "0/3", 50), (0, "1/3", 50), (0, "2/3", 50), (50, "0/1", 0)], steps.ToList());
        Assert.Empty(Active);
    }

    [Fact]
    public void A_saved_task_that_the_design_has_lost_counts_as_claimed()
    {
        OpenChain();
        _chain = [1, 9, 3, 4, 5];

        Game.Restart();
        Assert.Equal([1, 3, 4], Active);
        Assert.Equal(1, MainTasks.CurRankCompletedTaskCount());

        while (MainTasks.CurTaskDatas is [var task, ..])
            MainTasks.ClaimTask(task.id);
        Assert.Equal(MainTasks.CurRankTaskCount(), MainTasks.CurRankCompletedTaskCount());
    }

    [Fact]
    public void A_daily_task_pays_once_and_once_for_a_video_and_comes_back_the_next_day()
    {
        Open();
        var task = DailyTaskModel.Instance.CurTaskDatas[0];
        Assert.Equal(default, DailyTaskModel.Instance.ClaimTask(task.id));
        task.status = TaskStatus.Completed;

        Game.Restart(after: 60);
        var model = DailyTaskModel.Instance;
        // The order matters: the video's reward is taken first, and the plain claim after it must
        // still pay.
        MvRewardData[] paid =
            [model.ClaimTaskByAd(task.id), model.ClaimTaskByAd(task.id), model.ClaimTask(task.id), model.ClaimTask(task.id)];
        Assert.Equal([task.rewardInfo, default, task.rewardInfo, default], paid);

        Game.Restart(after: TimeUtil.OneDaySecond);
        Assert.Equal(TaskStatus.UnCompleted, DailyTaskModel.Instance.CurTaskDatas[0].status);
    }

    void OpenChain()
    {
        Open(() =>
        {
            Design<MainTaskDesignDataTable>().values = _chain.ToDictionary(id => id, id => new MainTaskDesignData { id = id, rank = 1 });
            Design<MainTaskBonusDesignDataTable>().values = [Bonus(taskCount: 2, gems: 20), Bonus(taskCount: 5, gems: 50)];
        });
        MainTasks.ResetTaskData(1);

        static MainTaskBonusDesignData Bonus(int taskCount, int gems) =>
            new() { rank = 1, taskCount = taskCount, rewardInfo = MvRewardData.Create(RewardType.Currency, gems, (int)CurrencyType.Gem) };
    }
}
