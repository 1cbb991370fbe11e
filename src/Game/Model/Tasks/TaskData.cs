namespace Tollbrink.Game.Model.Tasks;

/// <summary>What main and daily tasks have in common by design.</summary>
public abstract class TaskDesignData
{
    public int id;
    public int desc;
    public TaskType taskType;
    public double taskRequired;
    public int taskParamInt1;
    public int taskParamInt2;
    public string taskParamString = "";
    public MvRewardData rewardInfo;
}

/// <summary>The saved progress of a task.</summary>
public abstract class TaskSaveData : SaveRow
{
    public TaskStatus status = TaskStatus.UnCompleted;
    public double progress;

    /// <summary>A status beyond <paramref name="furthest"/>, or none at all, would leave the task stuck.</summary>
    internal void Repair(TaskDesignData design, TaskStatus furthest)
    {
        progress = Math.Min(SaveRepair.Amount(progress), design.taskRequired);
        if (status < TaskStatus.UnCompleted || status > furthest)
            status = TaskStatus.UnCompleted;
    }
}

/// <summary>Pairs a task's design with its save row, which status and progress write through to.</summary>
public abstract class TaskData<TDesign, TSave>(TDesign designData, TSave saveData) : IMvTaskData
    where TDesign : TaskDesignData
    where TSave : TaskSaveData
{
    public TDesign DesignData => designData;
    public TSave SaveData => saveData;

    public int id => designData.id;
    public TaskType taskType => designData.taskType;
    public double taskRequired => designData.taskRequired;
    public int taskParamInt1 => designData.taskParamInt1;
    public int taskParamInt2 => designData.taskParamInt2;
    public string taskParamString => designData.taskParamString;
    public int desc => designData.desc;
    public MvRewardData rewardInfo => designData.rewardInfo;

    public TaskStatus status
    {
        get => saveData.status;
        set => saveData.status = value;
    }

    public double progress
    {
        get => saveData.progress;
        set => saveData.progress = value;
    }
}
