using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Progression.Tracking;

namespace Tollbrink.Game.Model.Tasks;

/// <summary>The rank's chain of tasks, three of them active at a time. It returns rewards; the controller grants them.</summary>
public sealed class MainTaskModel : ModelBase
{
    /// <summary>Parallel to the save table's rows.</summary>
    readonly List<MainTaskData> _curTaskDatas = [];
    List<MainTaskDesignData> _curRankTasks = [];
    List<MainTaskBonusDesignData> _curRankBonus = [];
    MainTaskSaveDataTable _save = new();

    public int CurRank => _save.curRank;
    public IReadOnlyList<MainTaskData> CurTaskDatas => _curTaskDatas;

    MainTaskBonusDesignData? NextBonus => _curRankBonus.Find(bonus => bonus.taskCount > _save.claimTaskCount);
    int LastBonusCount => _curRankBonus.FindLast(bonus => bonus.taskCount <= _save.claimTaskCount)?.taskCount ?? 0;

    public override void Init()
    {
        _save = GetLocalSaveDataTable<MainTaskSaveDataTable>();

        // The controller only moves on to higher ranks, so a chain beyond the player's would never be replaced.
        if (CurRank > RankModel.Instance.GetCurRank())
            _save.curRank = 0;
        _LoadRank();
        _RestoreTasks();
        _AttachNewTask();
    }

    /// <summary>Starts the chain of another rank. What was left of the old one is dropped.</summary>
    public void ResetTaskData(int rankId)
    {
        if (rankId == CurRank)
            return;

        _save.curRank = rankId;
        _save.nextTaskIndex = 0;
        _save.claimTaskCount = 0;
        _save.values.Clear();
        _curTaskDatas.Clear();
        _LoadRank();
        _AttachNewTask();
    }

    /// <summary>Replaces the task with the next, and returns the rank bonus that this claim reaches, if any.</summary>
    public MvRewardData ClaimTask(int taskId)
    {
        if (GetTaskData(taskId) is not { } task)
            return default;

        _curTaskDatas.Remove(task);
        _save.values.Remove(task.SaveData);
        _save.claimTaskCount++;
        _AttachNewTask();
        TrackUtil.TrackMainTask(taskId, TrackUtil.TaskClaimed);
        MainTaskClaimEventArgs.Fire(this, taskId);

        if (_curRankBonus.Find(bonus => bonus.taskCount == _save.claimTaskCount) is not { } reached)
            return default;
        MainTaskBonusUpdateEventArgs.Fire(this);
        return reached.rewardInfo;
    }

    public MainTaskData? GetTaskData(int taskId) => _curTaskDatas.Find(task => task.id == taskId);

    public bool HasCanClaimTask() => _curTaskDatas.Exists(task => task.status == TaskStatus.Completed);

    public int CurRankTaskCount() => _curRankTasks.Count;

    public int CurRankCompletedTaskCount() => _save.claimTaskCount;

    /// <summary>The tasks between the last bonus and the next; 1 when there is no next.</summary>
    public int CurRankBonusMilestone() => NextBonus is { } next ? next.taskCount - LastBonusCount : 1;

    /// <summary>The tasks claimed since the last bonus; 0 when there is no next.</summary>
    public int CurRankBonusProgress() => NextBonus is null ? 0 : _save.claimTaskCount - LastBonusCount;

    public MvRewardData GetNextRankBonusReward() => NextBonus?.rewardInfo ?? default;

    public int GetLastTaskId() => _curRankTasks.LastOrDefault()?.id ?? 0;

    void _LoadRank()
    {
        _curRankTasks = [.. GetLocalDesignDataTable<MainTaskDesignDataTable>().values.Values.Where(task => task.rank == CurRank)];
        _curRankBonus = GetLocalDesignDataTable<MainTaskBonusDesignDataTable>().values.FindAll(bonus => bonus.rank == CurRank);
    }

    void _RestoreTasks()
    {
        foreach (var row in SaveRepair.Rows(_save.values).DistinctBy(row => row.id))
        {
            if (_curTaskDatas.Count < TaskDefine.MainTaskCount && _curRankTasks.Find(task => task.id == row.id) is { } design)
            {
                row.Repair(design, TaskStatus.Completed);
                _curTaskDatas.Add(new MainTaskData(design, row));
            }
        }

        // Whatever was handed out and is no longer active counts as claimed, a task that the design has lost included.
        _save.values = [.. _curTaskDatas.Select(task => task.SaveData)];
        _save.nextTaskIndex = Math.Clamp(_save.nextTaskIndex, _curTaskDatas.Count, _curRankTasks.Count);
        _save.claimTaskCount = _save.nextTaskIndex - _curTaskDatas.Count;
    }

    void _AttachNewTask()
    {
        while (_save.nextTaskIndex < _curRankTasks.Count && _curTaskDatas.Count < TaskDefine.MainTaskCount)
        {
            var design = _curRankTasks[_save.nextTaskIndex++];
            if (GetTaskData(design.id) is not null)
            {
                _save.claimTaskCount++;
                continue;
            }

            _curTaskDatas.Add(new MainTaskData(design, _save.GetOrAdd(design.id, new())));
            MainTaskAttachEvent.Fire(this, design.id);
            TrackUtil.TrackMainTask(design.id, TrackUtil.TaskReceived);
        }
    }
}
