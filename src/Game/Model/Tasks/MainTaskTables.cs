namespace Tollbrink.Game.Model.Tasks;

/// <summary>A task in the chain of one rank.</summary>
public sealed class MainTaskDesignData : TaskDesignData
{
    public int rank;
}

/// <summary>A map's main tasks by id, in the order they are handed out.</summary>
public sealed class MainTaskDesignDataTable : KeyedDesignTable<MainTaskDesignData>;

/// <summary>A reward for claiming so many tasks of a rank.</summary>
public sealed class MainTaskBonusDesignData
{
    public int rank;
    public int taskCount;
    public MvRewardData rewardInfo;
}

/// <summary>A map's task bonuses, ascending within each rank.</summary>
public sealed class MainTaskBonusDesignDataTable : ListedDesignTable<MainTaskBonusDesignData>;

/// <summary>The progress of an active main task.</summary>
public sealed class MainTaskSaveData : TaskSaveData;

/// <summary>The active main tasks and the place in their chain; per map.</summary>
public sealed class MainTaskSaveDataTable : ListedSaveTable<MainTaskSaveData>
{
    /// <summary>The rank whose chain is loaded; 0 before the first.</summary>
    public int curRank;
    public int nextTaskIndex;
    public int claimTaskCount;
}

/// <summary>An active main task.</summary>
public sealed class MainTaskData(MainTaskDesignData designData, MainTaskSaveData saveData)
    : TaskData<MainTaskDesignData, MainTaskSaveData>(designData, saveData);
