/*
 * Connects the daily task model, which decides whether a claim is valid, with a processor that
 * advances progress, and with the granting and showing of rewards. Load registers the tasks,
 * OnLoaded starts the processor and ticks it each second, and OnDestroy shuts it down.
 */
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Progression.Rewards;
using Tollbrink.Game.Progression.Tasks;
using Tollbrink.Game.Windows.Notices;
using Tollbrink.Game.Windows.Rewards;

namespace Tollbrink.Game.Progression.Dailies;

/// <summary>Runs the day's tasks, and pays each once, and once more for a video.</summary>
public sealed class DailyTaskController : ControllerBase
{
    const float _REWARD_DELAY = 0.5f;

    readonly TaskProcessor _taskProcessor = new();

    static DailyTaskModel _Model => DailyTaskModel.Instance;

    public override Task Load()
    {
        _taskProcessor.Init(OnTaskProgress);
        foreach (var task in _Model.CurTaskDatas)
            _taskProcessor.AddTaskCtrl(task);
        return Task.CompletedTask;
    }

    public override void OnLoaded(int preSceneId, int curSceneId)
    {
        _taskProcessor.Run();
        Owner.StartTimer(1, _taskProcessor.Tick, isLooped: true);
    }

    public void ClaimTaskReward(int taskId)
    {
        // A task that is not done yet goes on counting.
        if (_Pay(_Model.ClaimTask(taskId)))
            _taskProcessor.RemoveTaskCtrl(taskId);
    }

    /// <summary>
    /// The task stays Completed and registered, so the ordinary claim is still open afterwards. The
    /// video claim has to come first, because the model refuses it once the task is Claimed.
    /// </summary>
    public void ClaimTaskByAd(int taskId) => _Pay(_Model.ClaimTaskByAd(taskId));

    protected override void OnDestroy() => _taskProcessor.Destroy();

    static void OnTaskProgress(IMvTaskData taskData)
    {
        if (taskData.status == TaskStatus.Completed)
            BannerNoticeView.ShowTaskComplete();
    }

    static bool _Pay(MvRewardData reward)
    {
        // The model answers a refused claim with a default reward, which stops here with nothing
        // granted.
        if (reward.rewardType == RewardType.None)
            return false;

        // The grant runs first, as the argument, and the window shows what it returned.
        StandardRewardView.Show(RewardController.Instance.GrantReward(reward, "dailytask_bonus"), _REWARD_DELAY);
        return true;
    }
}
