namespace Tollbrink.Game.Model.Tasks;

/// <summary>What a task asks for.</summary>
public enum TaskType
{
    UpgradeRoom = 1,
    UpgradeRoomUnit = 2,
    OnlineDuration = 3,
    EarnCurrency = 4,
    ConsumeCurrency = 5,
    UpgradeRoomUnitCount = 6,
    UpgradeBoat = 7,
    UnlockBoatUnit = 8,
    ScheduleBoatFish = 9,
    ScheduleFish = 10,
    FishCount = 11,
    HookFishCount = 12,
    AdWatchCount = 13,
    GachaCount = 14,
}

/// <summary>How far a task has come.</summary>
public enum TaskStatus
{
    UnCompleted = 1,
    Completed = 2,
    Claimed = 3,
}

/// <summary>A task as the task engine sees it.</summary>
public interface IMvTaskData
{
    int id { get; }
    TaskType taskType { get; }
    double taskRequired { get; }

    /// <summary>A room, a boat or a currency, by kind.</summary>
    int taskParamInt1 { get; }

    /// <summary>A unit, by kind.</summary>
    int taskParamInt2 { get; }
    string taskParamString { get; }
    int desc { get; }
    MvRewardData rewardInfo { get; }
    TaskStatus status { get; set; }
    double progress { get; set; }
}
