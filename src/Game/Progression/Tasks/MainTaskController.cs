/*
 * Keeps one rank's tasks in step between the saved model and a processor that holds their
 * controls. Load attaches the current tasks, OnLoaded starts the processor and its one-second
 * tick, and progress comes back through OnTaskProgress. Claiming removes the control, pays the
 * reward and lets the model move on, and an attach event brings in a task's control. When the
 * player's rank passes the chain's, the old chain is cleared and a new one is set up.
 */
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Progression.Rewards;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Notices;
using Tollbrink.Game.Windows.Rewards;

namespace Tollbrink.Game.Progression.Tasks;

/// <summary>Runs the rank's chain of tasks: announces their progress, pays their rewards, and starts the next rank's chain.</summary>
public sealed class MainTaskController : ControllerBase
{
    public const int VideoFactor = 3;

    const float _BONUS_DELAY = 0.5f;

    readonly TaskProcessor _taskProcessor = new();

    static MainTaskModel _TaskModel => MainTaskModel.Instance;

    static int _Rank => RankModel.Instance.GetCurRank();

    // For a frame after a rank-up the finished chain is still the loaded one, and it must not pass for the new rank's.
    static bool _IsChainDone => _TaskModel.CurRank == _Rank && _TaskModel.CurTaskDatas.Count == 0;

    public override Task Load()
    {
        _taskProcessor.Init(OnTaskProgress);
        foreach (var task in _TaskModel.CurTaskDatas)
            _taskProcessor.AddTaskCtrl(task);
        // The rank may already be ahead of the loaded chain, so it is compared once here without
        // waiting for a rank event.
        _CatchUpWithRank();
        RankUpdateEventArgs.AddListener(OnRankUpdateEvent);
        MainTaskAttachEvent.AddListener(OnMainTaskAttachEvent);
        return Task.CompletedTask;
    }

    public override void OnLoaded(int preSceneId, int curSceneId)
    {
        _taskProcessor.Run();
        Owner.StartTimer(1, _taskProcessor.Tick, isLooped: true);
    }

    /// <summary>
    /// Shares its chain test with IsCurRankTaskCompleted and differs in the rank test, so the two
    /// are not true together: at the top rank a finished chain means the end, below it a possible
    /// rank-up.
    /// </summary>
    public bool IsAllTaskCompleted() => _IsChainDone && RankModel.Instance.IsRankMax(_Rank);

    /// <summary>Whether the rank can rise.</summary>
    public bool IsCurRankTaskCompleted() => _IsChainDone && !RankModel.Instance.IsRankMax(_Rank);

    public TaskCtrl? GetTaskCtrl(int taskId) => _taskProcessor.GetTaskCtrl(taskId);

    /// <summary>Pays a current task, and the rank's bonus if this claim reaches one. The reward flies out of the position.</summary>
    public void ClaimTaskReward(int taskId, Vector3 position, bool byVideo)
    {
        // The control goes first, so that it is no longer in the processor while its task is paid.
        // An id without task data pays nothing.
        _taskProcessor.RemoveTaskCtrl(taskId);
        if (_TaskModel.GetTaskData(taskId) is not { rewardInfo: var reward })
            return;

        var rewards = RewardController.Instance;
        // The factor is applied to a copy of the reward: a count of 50 pays 150 by video, and the
        // task's data keeps 50.
        var granted = byVideo
            ? rewards.GrantReward(reward with { count = reward.count * VideoFactor }, "maintask_reward_ad")
            : rewards.GrantReward(reward, "maintask_reward");
        BlastRewardView.Show(granted, position);

        // ClaimTask returns the bonus when this claim reaches one. It is paid at once, and the
        // delay is passed to its view alone.
        if (_TaskModel.ClaimTask(taskId) is { rewardType: not RewardType.None } bonus)
            StandardRewardView.Show(rewards.GrantReward(bonus, "maintask_bonus"), _BONUS_DELAY);
    }

    protected override void OnDestroy()
    {
        _taskProcessor.Destroy();
        RankUpdateEventArgs.RemoveListener(OnRankUpdateEvent);
        MainTaskAttachEvent.RemoveListener(OnMainTaskAttachEvent);
    }

    void OnTaskProgress(IMvTaskData task)
    {
        // A task reports either progress or completion, so the step that finishes it fires no
        // progress event.
        if (task.status != TaskStatus.Completed)
        {
            MainTaskUpdateProgressEventArgs.Fire(this, task.id, task.progress);
            return;
        }

        BannerNoticeView.ShowTaskComplete();
        MainTaskCompleteEventArgs.Fire(this, task.id);
        TrackUtil.TrackMainTask(task.id, TrackUtil.TaskCompleted);
    }

    void OnRankUpdateEvent(object? sender, BaseEventArgs e) => _CatchUpWithRank();

    void OnMainTaskAttachEvent(object? sender, BaseEventArgs e)
    {
        if (e is MainTaskAttachEvent attach && _TaskModel.GetTaskData(attach.TaskId) is { } task)
            _taskProcessor.AddTaskCtrl(task);
    }

    void _CatchUpWithRank()
    {
        // Equal ranks stop here too, so a repeated rank event does not reset a chain under way.
        if (_TaskModel.CurRank >= _Rank)
            return;

        // Clearing comes before the reset, so that it drops the old rank's controls and none
        // attached for the new one.
        _taskProcessor.Clear();
        _TaskModel.ResetTaskData(_Rank);
    }
}
