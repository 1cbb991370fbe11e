namespace Tollbrink.Game.Model.Tasks;

/// <summary>A task that comes back every day.</summary>
public sealed class DailyTaskDesignData : TaskDesignData;

/// <summary>The daily tasks by id; global.</summary>
public sealed class DailyTaskDesignDataTable : KeyedDesignTable<DailyTaskDesignData>;

/// <summary>Today's progress on a daily task.</summary>
public sealed class DailyTaskSaveData : TaskSaveData
{
    public bool adWatched;
}

/// <summary>Today's tasks; global.</summary>
public sealed class DailyTaskSaveDataTable : ListedSaveTable<DailyTaskSaveData>
{
    /// <summary>The midnight that began their day.</summary>
    public ulong lastRefreshTime;
}

/// <summary>One of today's tasks. A video pays its reward a second time.</summary>
public sealed class DailyTaskData(DailyTaskDesignData designData, DailyTaskSaveData saveData)
    : TaskData<DailyTaskDesignData, DailyTaskSaveData>(designData, saveData)
{
    public bool IsAdWatched() => SaveData.adWatched;

    public void SetAdWatched() => SaveData.adWatched = true;
}
