namespace Tollbrink.Game.Model.Tasks;

/// <summary>Today's tasks. They start afresh when a scene loads on another day.</summary>
public sealed class DailyTaskModel : ModelBase
{
    readonly List<DailyTaskData> _curTaskDatas = [];
    DailyTaskSaveDataTable _save = new();

    public IReadOnlyList<DailyTaskData> CurTaskDatas => _curTaskDatas;

    public override void Init()
    {
        _save = GetGlobalSaveDataTable<DailyTaskSaveDataTable>();
        _save.values = IsTimeRefreshed() ? [] : SaveRepair.Rows(_save.values);
        _save.lastRefreshTime = DailyLimit.Today;
        foreach (var design in GetGlobalDesignDataTable<DailyTaskDesignDataTable>().values.Values)
        {
            var row = _save.GetOrAdd(design.id, new());
            row.Repair(design, TaskStatus.Claimed);
            _curTaskDatas.Add(new DailyTaskData(design, row));
        }
    }

    public DailyTaskData? GetTaskData(int taskId) => _curTaskDatas.Find(task => task.id == taskId);

    public bool HasCanClaimTask() => _curTaskDatas.Exists(task => task.status == TaskStatus.Completed);

    public bool IsTimeRefreshed() => !DailyLimit.IsToday(_save.lastRefreshTime);

    /// <summary>The reward of a completed task, once.</summary>
    public MvRewardData ClaimTask(int taskId)
    {
        if (GetTaskData(taskId) is not { status: TaskStatus.Completed } task)
            return default;

        task.status = TaskStatus.Claimed;
        return task.rewardInfo;
    }

    /// <summary>The extra reward for a video, once, while the completed task waits for its claim.</summary>
    public MvRewardData ClaimTaskByAd(int id)
    {
        if (GetTaskData(id) is not { status: TaskStatus.Completed } task || task.IsAdWatched())
            return default;

        task.SetAdWatched();
        return task.rewardInfo;
    }
}
