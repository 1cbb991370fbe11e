using Tollbrink.Game.Model.Tasks;

namespace Tollbrink.Game.Progression.Tasks;

/// <summary>Moves one task on, and words it. A hook returns true when the task's owner should hear of it.</summary>
public abstract class TaskCtrl(IMvTaskData taskData)
{
    public IMvTaskData TaskData => taskData;

    /// <summary>The target as a whole number.</summary>
    protected int Target => (int)taskData.taskRequired;

    /// <summary>The controller for the task's kind; null for a kind that does not exist.</summary>
    public static TaskCtrl? Create(IMvTaskData task) => task.taskType switch
    {
        TaskType.UpgradeRoom => new UpgradeRoomTaskCtrl(task),
        TaskType.UpgradeRoomUnit => new UpgradeRoomUnitTaskCtrl(task),
        TaskType.OnlineDuration => new OnlineDurationTaskCtrl(task),
        TaskType.EarnCurrency => new EarnCurrencyTaskCtrl(task),
        TaskType.ConsumeCurrency => new ConsumeCurrencyTaskCtrl(task),
        TaskType.UpgradeRoomUnitCount => new UpgradeRoomUnitCountTaskCtrl(task),
        TaskType.UpgradeBoat => new UpgradeBoatTaskCtrl(task),
        TaskType.UnlockBoatUnit => new UnlockBoatUnitTaskCtrl(task),
        TaskType.ScheduleBoatFish => new ScheduleBoatFishTaskCtrl(task),
        TaskType.ScheduleFish => new ScheduleFishTaskCtrl(task),
        TaskType.FishCount => new FishCountTaskCtrl(task),
        TaskType.HookFishCount => new HookFishCountTaskCtrl(task),
        TaskType.AdWatchCount => new AdWatchCountTaskCtrl(task),
        TaskType.GachaCount => new GachaCountTaskCtrl(task),
        _ => null,
    };

    public virtual string GetDesc() => taskData.desc.LocaleText(Target);

    public virtual string GetProgressText() => StringUtil.Format("{0}/{1}", (int)taskData.progress, Target);

    /// <summary>Whether <see cref="OnSolve"/> leads the player to where the task can be done.</summary>
    public virtual bool CanSolve() => false;

    public virtual void OnSolve()
    {
    }

    public virtual bool OnAdd() => false;

    public virtual bool OnSecondTick() => false;

    public virtual bool OnCurrencyEarn(CurrencyType type, double amount) => false;

    public virtual bool OnCurrencyConsume(CurrencyType type, double amount) => false;

    public virtual bool OnRoomUpgradeDone(int roomId, int level) => false;

    public virtual bool OnRoomUnitUpgrade(int roomId, int unitId) => false;

    public virtual bool OnBoatUpgrade(int boatId) => false;

    public virtual bool OnBoatUnitUnlock(int boatId, int unitId) => false;

    public virtual bool OnScheduleBoatFish() => false;

    public virtual bool OnGetFishCharter(int fishId) => false;

    public virtual bool OnHookFishCount() => false;

    public virtual bool OnAdWatchCount() => false;

    public virtual bool OnGachaCount() => false;

    /// <summary>Sets the progress, completing the task at its target. False if it was over already.</summary>
    protected bool _MoveTo(double progress)
    {
        if (taskData.status != TaskStatus.UnCompleted)
            return false;

        taskData.progress = Math.Min(progress, taskData.taskRequired);
        if (progress >= taskData.taskRequired)
            taskData.status = TaskStatus.Completed;
        return true;
    }

    protected bool _Count(double amount = 1) => _MoveTo(taskData.progress + amount);
}
