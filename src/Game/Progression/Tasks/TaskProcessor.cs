/*
 * Holds a controller for each tracked task and passes it the events of the game. Init subscribes
 * one handler to the listed event ids, _OnEvent hands each arriving event to each controller
 * through _Route, and the chosen hook says whether the task moved. Tick and Run go over the same
 * array without an event. A true answer from a hook reaches the owner through the callback given
 * to Init, so Init comes before tasks are added, and Destroy ends the subscription.
 */
using Tollbrink.Game.Model.Tasks;
using static Tollbrink.Game.Model.Events.CurrencyChangeEventArgs;

namespace Tollbrink.Game.Progression.Tasks;

/// <summary>Feeds game events and a one-second tick to a set of tasks, and tells their owner which ones moved.</summary>
public sealed class TaskProcessor
{
    /// <summary>
    /// Init and Destroy both walk this list, so subscriptions stay paired. A new event needs its id
    /// here and an arm in _Route; with only the id, it arrives and moves nothing.
    /// </summary>
    static readonly int[] EventIds =
    [
        RoomUpgradeDoneEventArgs.EventId,
        RoomUnitUpgradeEventArgs.EventId,
        CurrencyChangeEventArgs.EventId,
        BoatUpgradeEventArgs.EventId,
        BoatUnitUnlockEventArgs.EventId,
        ScheduleBoatFishEventArgs.EventId,
        FishGachaEventArgs.EventId,
        HookFishEventArgs.EventId,
        AdCompleteEventArgs.EventId,
        GachaResultEventArgs.EventId,
    ];

    Action<IMvTaskData>? _onTaskProgress;

    // Replaced, never changed: the owner may add or remove tasks while it is being told of one.
    TaskCtrl[] _taskCtrls = [];

    public int Count => _taskCtrls.Length;

    public void Init(Action<IMvTaskData> onTaskProgress)
    {
        Clear();
        _onTaskProgress = onTaskProgress;
        foreach (var id in EventIds)
            GameEntry.AddEventListener(id, _OnEvent);
    }

    public void Destroy()
    {
        Clear();
        foreach (var id in EventIds)
            GameEntry.RemoveEventListener(id, _OnEvent);
    }

    /// <summary>
    /// Drops the tasks only; the subscriptions and the callback stay, so tasks can be added again
    /// without Init.
    /// </summary>
    public void Clear() => _taskCtrls = [];

    /// <summary>Adding a task again replaces its controller, so nothing counts twice. One already done is reported at once.</summary>
    public void AddTaskCtrl(IMvTaskData taskData)
    {
        // A kind without a controller ends here, before anything is removed or reported.
        if (TaskCtrl.Create(taskData) is not { } ctrl)
            return;

        RemoveTaskCtrl(taskData.id);
        _ReportIf(ctrl.OnAdd(), ctrl);
        _taskCtrls = [.. _taskCtrls, ctrl];
    }

    public void RemoveTaskCtrl(int taskId) => _taskCtrls = Array.FindAll(_taskCtrls, ctrl => ctrl.TaskData.id != taskId);

    public TaskCtrl? GetTaskCtrl(int taskId) => Array.Find(_taskCtrls, ctrl => ctrl.TaskData.id == taskId);

    /// <summary>Measures every task against the models again.</summary>
    public void Run()
    {
        foreach (var ctrl in _taskCtrls)
            _ReportIf(ctrl.OnAdd(), ctrl);
    }

    public void Tick()
    {
        foreach (var ctrl in _taskCtrls)
            _ReportIf(ctrl.OnSecondTick(), ctrl);
    }

    /// <summary>
    /// Currency changes are split by operation, and one that is neither earning nor spending falls
    /// to the last arm and moves nothing.
    /// </summary>
    static bool _Route(BaseEventArgs args, TaskCtrl ctrl) => args switch
    {
        CurrencyChangeEventArgs { Operation: CurrencyOperation.Earn } e => ctrl.OnCurrencyEarn(e.CurrencyType, e.Value),
        CurrencyChangeEventArgs { Operation: CurrencyOperation.Consume } e => ctrl.OnCurrencyConsume(e.CurrencyType, e.Value),
        RoomUpgradeDoneEventArgs e => ctrl.OnRoomUpgradeDone(e.RoomId, e.Level),
        RoomUnitUpgradeEventArgs e => ctrl.OnRoomUnitUpgrade(e.RoomId, e.UnitId),
        BoatUpgradeEventArgs e => ctrl.OnBoatUpgrade(e.BoatId),
        BoatUnitUnlockEventArgs e => ctrl.OnBoatUnitUnlock(e.BoatId, e.UnitId),
        ScheduleBoatFishEventArgs => ctrl.OnScheduleBoatFish(),
        FishGachaEventArgs e => ctrl.OnGetFishCharter(e.FishData.DesignData.id),
        HookFishEventArgs => ctrl.OnHookFishCount(),
        AdCompleteEventArgs => ctrl.OnAdWatchCount(),
        GachaResultEventArgs => ctrl.OnGachaCount(),
        _ => false,
    };

    void _OnEvent(object? sender, BaseEventArgs args)
    {
        // The loop keeps the array it started with: a task added by the callback waits for the
        // next event, and one removed by it still gets this one.
        foreach (var ctrl in _taskCtrls)
            _ReportIf(_Route(args, ctrl), ctrl);
    }

    void _ReportIf(bool moved, TaskCtrl ctrl)
    {
        if (moved)
            _onTaskProgress?.Invoke(ctrl.TaskData);
    }
}
