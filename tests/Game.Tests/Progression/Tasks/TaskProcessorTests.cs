/*
 * Checks that the task processor turns what happens in the game into task progress. The
 * constructor opens a game and has the processor report into _reports; the tests then add tasks,
 * perform deeds on the models or fire events, and look at the reports. Deeds pairs task kinds with
 * the actions that complete them, for the theory that tries one kind against the deeds of the
 * others.
 */
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Progression.Tasks;
using Tollbrink.Game.Tests.Model;

namespace Tollbrink.Game.Tests.Progression.Tasks;

public sealed class TaskProcessorTests : ModelTest
{
    readonly TaskProcessor _processor = new();
    readonly List<(double Progress, TaskStatus Status)> _reports = [];

    public TaskProcessorTests()
    {
        Open();
        _processor.Init(task => _reports.Add((task.progress, task.status)));
    }

    /// <summary>
    /// Taken from the enum, so a new kind gets a case by itself and fails on a missing key until
    /// Deeds has an entry for it.
    /// </summary>
    public static TheoryData<TaskType> Kinds => [.. Enum.GetValues<TaskType>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_is_completed_by_its_own_deed_alone(TaskType kind)
    {
        // Has to come before Deeds, which reads the first boat while it builds its list.
        BuildBoat();
        Game.Step();
        var deeds = Deeds();
        var (task, deed) = deeds[kind];
        _processor.AddTaskCtrl(task);

        // A deed shared by two kinds equals the task's own and is left out here, while Distinct
        // keeps the other shared one from running twice.
        foreach (var other in deeds.Values.Select(entry => entry.Deed).Distinct().Where(other => other != deed))
            other();
        Game.Step();
        Assert.Equal(TaskStatus.UnCompleted, task.status);

        deed();
        // By now the task is complete, so the second deed must add no report and must not carry
        // progress past the target.
        deed();
        Game.Step();
        Assert.Equal((task.taskRequired, TaskStatus.Completed), Assert.Single(_reports));
    }

    [Fact]
    public void Earnings_of_the_right_currency_count_once_and_stop_at_the_target()
    {
        var task = Task(TaskType.EarnCurrency, 1000, (int)CurrencyType.Cash);
        _processor.AddTaskCtrl(task);
        // Added twice, the task must still count once: 300, then 300 + 800 = 1100 held at 1000,
        // and nothing for the last 50.
        _processor.AddTaskCtrl(task);

        Wallet.EarnCurrency(CurrencyType.Gem, 5);
        foreach (var amount in new[] { 300, 800, 50 })
            Wallet.EarnCurrency(CurrencyType.Cash, amount);
        Game.Step();

        Assert.Equal([(300, TaskStatus.UnCompleted), (1000, TaskStatus.Completed)], _reports);
    }

    [Fact]
    public void What_was_done_before_a_task_came_up_counts_and_is_announced_only_when_it_completes()
    {
        Cards.RandomFish([1, 0, 0]);
        var done = Task(TaskType.FishCount, 1);
        var open = Task(TaskType.FishCount, 3, id: 2);

        _processor.AddTaskCtrl(done);
        _processor.AddTaskCtrl(open);
        // The fish came before both tasks, so both stand at 1. That completes the first, while the
        // second, at 1 of 3, must stay silent.
        _processor.Run();
        Game.Step();

        Assert.Equal([(1, TaskStatus.Completed)], _reports);
        Assert.Equal("1/3", _processor.GetTaskCtrl(2)?.GetProgressText());
    }

    [Fact]
    public void Tasks_that_were_removed_or_whose_processor_is_gone_no_longer_move()
    {
        _processor.AddTaskCtrl(Task(TaskType.OnlineDuration, 300));
        _processor.AddTaskCtrl(Task(TaskType.AdWatchCount, 1, id: 2));
        _processor.Tick();
        // One tick is one second, which leaves 300 - 1 = 299. Its report is the only one expected
        // at the end.
        Assert.Equal("4m 59s", _processor.GetTaskCtrl(1)?.GetProgressText());

        _processor.RemoveTaskCtrl(1);
        _processor.Tick();
        _processor.Destroy();
        AdCompleteEventArgs.Fire(this);
        Game.Step();

        Assert.Single(_reports);
    }

    [Fact]
    public void Every_shipped_task_can_be_worded_and_measured()
    {
        var main = Design<MainTaskDesignDataTable>().values.Values.Select(design => new MainTaskData(design, new()));

        Assert.All(main.Concat<IMvTaskData>(DailyTaskModel.Instance.CurTaskDatas), task =>
        {
            var ctrl = Assert.IsAssignableFrom<TaskCtrl>(TaskCtrl.Create(task));
            Assert.False(ctrl.OnAdd(), $"Task {task.id} is done from the start.");
            // Braces are barred so that a placeholder left unfilled in the wording fails.
            Assert.Matches("^[A-Z][^{}]+$", ctrl.GetDesc());
        });
    }

    /// <summary>
    /// What first and second mean depends on the kind: a currency for EarnCurrency, a room and a
    /// unit for UpgradeRoomUnit. Tasks used together need different ids, since GetTaskCtrl and
    /// RemoveTaskCtrl go by id.
    /// </summary>
    static MainTaskData Task(TaskType type, double target, int first = 0, int second = 0, int id = 1) =>
        new(new() { id = id, taskType = type, taskRequired = target, taskParamInt1 = first, taskParamInt2 = second }, new());

    Dictionary<TaskType, (MainTaskData Task, Action Deed)> Deeds()
    {
        var pond = Room(RoomType.TrialFishing);
        var power = Room(RoomType.Power);
        // Its task asks for a level, not a number of upgrades, so the target is the present level
        // plus one: 2 for a unit at 1.
        var unit = FirstUnit(power);
        var fitting = Boats.BoatDatas[0].DesignData.units[0];
        HookModel.Instance.UnlockFishRoom(RoomType.Rest);

        // Kept in a variable, like schedule, so that both kinds using it hold the very same
        // delegate; two separate lambdas would compare as different deeds and spoil the theory.
        Action upgradeUnit = () => Upgrade(power, unit);
        Action schedule = () =>
        {
            Boats.BoatDatas[0].Schedule(FishDefine.FirstFishId, 0);
            ScheduleBoatFishEventArgs.Fire(this);
        };
        (MainTaskData Task, Action Deed)[] deeds =
        [
            (Task(TaskType.UpgradeRoom, 1, pond.DesignData.id), () => Build(pond)),
            (Task(TaskType.UpgradeRoomUnit, unit.SaveData.level + 1, power.DesignData.id, unit.DesignData.id), upgradeUnit),
            (Task(TaskType.OnlineDuration, 1), _processor.Tick),
            (Task(TaskType.EarnCurrency, 1, (int)CurrencyType.Cash), () => Wallet.EarnCurrency(CurrencyType.Cash, 1)),
            (Task(TaskType.ConsumeCurrency, 1, (int)CurrencyType.Cash), () => Wallet.ConsumeCurrency(CurrencyType.Cash, 1, default)),
            (Task(TaskType.UpgradeRoomUnitCount, 1), upgradeUnit),
            (Task(TaskType.UpgradeBoat, 1, 200), () => Boats.UpgradeBoat(200)),
            (Task(TaskType.UnlockBoatUnit, 1, 100, fitting), () => Boats.UnlockBoatUnit(100, fitting)),
            (Task(TaskType.ScheduleBoatFish, 1, 100), schedule),
            (Task(TaskType.ScheduleFish, 1), schedule),
            (Task(TaskType.FishCount, 1), () => Cards.RandomFish([1, 0, 0])),
            (Task(TaskType.HookFishCount, 1), HookModel.Instance.HookFish),
            (Task(TaskType.AdWatchCount, 1), () => AdCompleteEventArgs.Fire(this)),
            (Task(TaskType.GachaCount, 1), () => GameEntry.FireEvent(this, GachaResultEventArgs.Create([], 1, 1))),
        ];
        return deeds.ToDictionary(entry => entry.Task.taskType);
    }
}
