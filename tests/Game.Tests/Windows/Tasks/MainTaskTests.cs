/*
 * Plays the main tasks from the map button to the claim: where a task leads, what it pays, how
 * ranks end and which presses the list accepts. CompleteTasks and FinishRank bring tasks to their
 * end without playing them, and Reward replaces a task's pay with a known amount. The later tests
 * deal with the button that appears under a resting pointer after a claim; they start from
 * AtSecondRank, where each claim brings in a new task, and use ClaimUnderPointer to claim and then
 * learn whether the newcomer was pressed. Their waits are tied to the list's animation and to
 * PointerRouter's hold.
 */
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Pointer;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Progression.Rewards;
using Tollbrink.Game.Progression.Tasks;
using Tollbrink.Game.Windows.Rewards;
using Tollbrink.Game.Windows.Tasks;

namespace Tollbrink.Game.Tests.Windows.Tasks;

public class MainTaskTests
{
    const string Badge = "MainTaskBtn/Badge";

    static MainTaskModel Tasks => MainTaskModel.Instance;

    [Fact]
    public void A_task_leads_to_its_room_completes_there_and_pays_once_even_after_a_restart()
    {
        using var game = TestGame.AtRank(3);
        var task = Tasks.CurTaskDatas.First(task => task.taskType == TaskType.UpgradeRoomUnit);
        var id = task.id;
        var unit = RoomModel.Instance.RoomDatas[task.taskParamInt1].UnitDatas[task.taskParamInt2];
        // More cash than the upgrades need, so the clicks below cannot run short. Money alone
        // completes nothing, so the badge must still be hidden.
        Give(CurrencyType.Cash, 1e9);
        Assert.False(game.IsShown(Badge));

        game.Click("MainTaskBtn");
        game.Click($"TaskSolveBtn{id}");
        // Clicks only the levels still missing: a task that asks for level 5 on a unit at level 2
        // takes 3 clicks.
        game.Click("UnitCashUpgradeBtn", times: (int)task.taskRequired - unit.SaveData.level);
        game.RunUntil(() => game.IsShown("MainTaskComplete") && game.IsShown(Badge), within: 1);

        game.Reopen();
        // Set after the restart, on the task data found again by its id.
        Reward(id, CurrencyType.OrangeKey, 7);
        game.Click("MainTaskBtn");
        game.DoubleClick($"TaskClaimBtn{id}");
        game.RunFor(0.5);

        // Compares the total held, so it relies on starting without orange keys; a double click
        // paid twice would give 14.
        Assert.Equal(7, Held(CurrencyType.OrangeKey));
        Assert.False(game.IsShown($"Task{id}") || game.IsShown(Badge) || game.IsShown("MainTaskComplete"));
    }

    [Fact]
    public void A_boats_typed_name_is_drawn_in_its_task_as_it_was_typed()
    {
        using var game = TestGame.AtRank(1);
        var task = Tasks.CurTaskDatas.First(task => MainTaskController.Instance.GetTaskCtrl(task.id) is BoatTaskCtrl);
        // Names the boat, opens the list, counts the characters drawn and closes it again, so that
        // each call builds the row afresh. Both names contain "Big", which is how the one right
        // label is found.
        int Drawn(string name)
        {
            BoatModel.Instance.SetBoatName(task.taskParamInt1, name);
            MainTaskView.ShowView();
            var text = TestGame.Shown($"Task{task.id}").Single().GetAllInChildren<Engine.Ui.Label>().Single(label => label.Text.Contains("Big"));
            MainTaskView.CloseView();
            game.RunFor(1);
            return text.CharacterCount;
        }

        // The tag is 15 characters long. If the label read it as markup, both counts would be
        // equal instead of 15 apart.
        Assert.Equal(Drawn("Big") + "<color=#FF0000>".Length, Drawn("<color=#FF0000>Big"));
    }

    [Theory]
    [InlineData(TaskType.UpgradeRoom, 104, "RoomUpgradeView")]
    [InlineData(TaskType.UpgradeBoat, 100, "BoatUpgradeView")]
    [InlineData(TaskType.UnlockBoatUnit, 200, "BoatUpgradeView")]
    [InlineData(TaskType.ScheduleBoatFish, 200, "ScheduleView")]
    [InlineData(TaskType.ScheduleFish, 0, "ScheduleView")]
    [InlineData(TaskType.FishCount, 0, "ShopView")]
    [InlineData(TaskType.HookFishCount, 0, "HookView")]
    [InlineData(TaskType.GachaCount, 0, "ShopView")]
    public void Each_kind_with_a_short_cut_leads_to_its_window(TaskType kind, int subject, string window)
    {
        using var game = TestGame.AtRank(3);
        // The task is made from bare data and never joins the model's list, so only
        // TaskCtrl.Create and the controller's own short cut are exercised.
        var task = new MainTaskData(new() { taskType = kind, taskParamInt1 = subject }, new());
        var ctrl = Assert.IsAssignableFrom<TaskCtrl>(TaskCtrl.Create(task));

        ctrl.OnSolve();

        Assert.True(ctrl.CanSolve() && game.IsShown(window));
    }

    [Fact]
    public void A_video_pays_a_task_of_gems_threefold_and_one_cut_short_pays_nothing()
    {
        using var game = TestGame.AtRank(3);
        var id = TestGame.CompleteTasks(1)[0];
        Reward(id, CurrencyType.Gem, 50);
        var gems = Gems;
        game.RunFor(2);
        game.Click("MainTaskBtn");
        game.Click($"TaskClaimBtn{id}");

        // First the video is closed early and must pay nothing, yet the offer has to stay open for
        // a second try.
        game.Click("AdClaimBtn");
        game.Click("VideoCloseBtn");
        game.RunFor(2);
        Assert.Equal(gems, Gems);

        game.Click("AdClaimBtn");
        game.RunFor(5.5);
        // Three times the 50 set above.
        Assert.Equal(gems + 150, Gems);
        Assert.Null(Tasks.GetTaskData(id));
    }

    [Fact]
    public void At_the_top_rank_the_rank_tells_the_tasks_left_and_nothing_waits_once_they_are_done()
    {
        using var game = TestGame.AtRank(TestGame.TopRank);
        // Counted before FinishRank, which changes both numbers.
        var left = Tasks.CurRankTaskCount() - Tasks.CurRankCompletedTaskCount();
        game.Click("RankBtn");
        Assert.Contains($"Tasks left: {left}", game.TextsOf("RankView"));
        game.PressEscape();

        game.FinishRank();
        // Relies on FinishRank leaving the task window open; the Escape below closes it.
        Assert.Contains("Every task is done!", game.TextsOf("MainTaskView"));
        Assert.False(game.IsShown(Badge));
        game.PressEscape();
        game.RunFor(1.5);
        Assert.False(game.IsShown(Badge));
        game.Click("RankBtn");

        Assert.False(game.IsShown("RankView/TasksLeft"));
    }

    [Fact]
    public void A_double_click_raises_one_rank_whose_tasks_take_over()
    {
        using var game = TestGame.AtRank(1);
        var old = Tasks.CurTaskDatas[0].id;
        game.FinishRank();
        Assert.True(game.IsShown(Badge));

        // Twice before any event is dispatched, which is sooner than a hand can, and once more by hand.
        var point = game.PointOf("RankUpBtn");
        var button = TestGame.Shown("RankUpBtn").Single().Require<MvButton>();
        button.OnClick(default);
        button.OnClick(default);
        game.Host.Click(point);
        game.DoubleClick("RankUpgradeView/ConfirmBtn");

        // Three presses on the rank button and two on the confirmation must raise one rank: from 1
        // to 2, not further.
        Assert.Equal(2, RankModel.Instance.GetCurRank());
        Assert.Null(MainTaskController.Instance.GetTaskCtrl(old));
        Assert.All(Tasks.CurTaskDatas, task => Assert.Equal(2, task.DesignData.rank));
    }

    [Fact]
    public void Overlapping_claims_bring_in_the_next_tasks_once_each_and_in_order()
    {
        using var game = TestGame.AtRank(1);
        RankModel.Instance.UpgradeRank();
        game.Step(3);
        var claimed = TestGame.CompleteTasks().ToList();
        claimed.ForEach(id => Reward(id, CurrencyType.Cash, 1));
        game.Click("MainTaskBtn");

        // ConvertAll collects all the points before the first click. With only four steps between
        // clicks, each claim lands while the rows of the one before are still changing.
        foreach (var point in claimed.ConvertAll(id => game.PointOf($"TaskClaimBtn{id}")))
        {
            game.Host.Click(point);
            game.Step(4);
        }

        game.RunFor(1);
        Assert.Equal(3, Tasks.CurRankCompletedTaskCount());
        // Single fails if a task has two rows or none, which covers "once each"; the falling Y
        // values then show that the rows stand in the order of the model's list.
        var rows = Tasks.CurTaskDatas.Select(task => TestGame.Shown($"Task{task.id}").Single().Rect.ScreenArea.Center.Y).ToList();
        Assert.Equal(rows.OrderDescending(), rows);
    }

    [Fact]
    public void The_last_claim_of_the_last_rank_pays_its_bonus_and_ends_the_tasks()
    {
        using var game = TestGame.AtRank(10);
        // Read before the claims, because the model has moved on once the last one is made. The
        // claims pay Cash, so the sum checked at the end holds for a bonus in another currency.
        var bonus = Tasks.GetNextRankBonusReward();
        var before = Held((CurrencyType)bonus.intParam1);
        var last = TestGame.CompleteTasks();
        game.Click("MainTaskBtn");

        foreach (var id in last)
        {
            Reward(id, CurrencyType.Cash, 1);
            game.Click($"TaskClaimBtn{id}");
            game.RunFor(0.5);
        }

        Assert.Equal(before + bonus.count, Held((CurrencyType)bonus.intParam1));
        Assert.Contains("Every task is done!", game.TextsOf("MainTaskView"));
        Assert.False(game.IsShown("RankUpBtn") || game.IsShown(Badge));
    }

    [Fact]
    public void A_claim_leaves_every_other_button_and_the_window_where_they_were_and_the_next_task_takes_its_place()
    {
        using var game = AtSecondRank();
        var claimed = TestGame.CompleteTasks(1)[0];
        Reward(claimed, CurrencyType.Cash, 1);
        game.Click("MainTaskBtn");
        game.RunFor(1);
        var first = game.PointOf($"TaskClaimBtn{claimed}");
        var window = TestGame.Shown("MainTaskView/Stage/Frame").Single().Rect.ScreenArea;
        // Skips the claimed task, which is expected to be first in the list, and notes where the
        // other buttons stand. After the claim, the only id missing from this dictionary is the
        // newcomer's.
        var others = Tasks.CurTaskDatas.Skip(1).ToDictionary(task => task.id, task => ButtonPlace(task.id));

        game.Host.Click(first);
        game.RunFor(1);

        Assert.Equal(window, TestGame.Shown("MainTaskView/Stage/Frame").Single().Rect.ScreenArea);
        Assert.All(others, other => Assert.Equal(other.Value, ButtonPlace(other.Key)));
        Assert.Equal(first, ButtonPlace(Tasks.CurTaskDatas.Single(task => !others.ContainsKey(task.id)).id));
    }

    [Fact]
    public void The_rows_of_a_ranks_last_tasks_close_up_as_they_are_claimed_from_the_top()
    {
        using var game = TestGame.AtRank(10);
        var claimed = TestGame.CompleteTasks();
        claimed.ToList().ForEach(id => Reward(id, CurrencyType.Cash, 1));
        game.Click("MainTaskBtn");

        // Leaves the last task unclaimed, as claiming it would end the rank. After each claim the
        // rows must match the model's list, ids and order both.
        foreach (var id in claimed.SkipLast(1))
        {
            game.Click($"TaskClaimBtn{id}");
            game.RunFor(1);
            var rows = TestGame.Shown("MainTaskView/Stage/Frame").Single().GetAllInChildren<MainTaskElementView>();
            Assert.Equal(Tasks.CurTaskDatas.Select(task => task.id), rows.Select(row => row.TaskId));
        }
    }

    [Theory]
    [InlineData(false, false)] // the second click of a double click, or one as soon after
    [InlineData(false, true)] // the same click once the button has stood there a while
    [InlineData(true, false)] // the pointer was moved onto it: that is aim
    public void The_button_that_takes_a_claimed_tasks_place_under_a_still_pointer_takes_no_press_at_once(bool moved, bool waited)
    {
        using var game = AtSecondRank();
        var (spot, isActed) = ClaimUnderPointer(game);
        // Waits until a pick at the spot finds the new task's button, so the cases differ only in
        // what happens after it has arrived. The pattern also copes with no button being there.
        game.RunUntil(() => PointerRouter.HandlerOf<MvButton>(PointerRouter.Pick(spot)) is { Name: var name } && name.StartsWith("TaskSolveBtn", StringComparison.Ordinal), within: 3);
        // Moves well away and back to the same point: the position is unchanged, and only the
        // movement can mark the press as aimed.
        if (moved)
        {
            game.Host.Send(InputEvent.PointerMove(spot + new Vector2(0, 200)));
            game.Host.Send(InputEvent.PointerMove(spot));
        }

        // The pointer looks about it every few frames while it lies still, so it may see the button a little late.
        if (waited)
            game.RunFor(PointerRouter.FreshHold + 0.15);
        game.Host.Click(spot);
        game.RunFor(0.5);

        // Either one is enough to let the press through; only the case with neither expects it to
        // be swallowed.
        Assert.Equal(moved || waited, isActed());
    }

    [Theory]
    [InlineData(0.3, false)] // the claimed row is still leaving
    [InlineData(0.8, false)] // the next task has only just come to rest
    [InlineData(1.2, false)]
    [InlineData(1.5, true)]
    public void A_second_press_on_a_claims_spot_reaches_the_next_task_only_once_it_has_stood_there_a_while(double after, bool acted)
    {
        using var game = AtSecondRank();
        var (spot, isActed) = ClaimUnderPointer(game);

        // The time runs from the claim, while the hold concerns how long the button has stood
        // there. That is why 1.2 seconds is still too early and 1.5 is enough; a change to the row
        // animation or to the hold shifts this border.
        game.RunFor(after);
        game.Host.Click(spot);
        game.RunFor(0.5);

        Assert.Equal(acted, isActed());
    }

    [Fact]
    public void A_pointer_that_a_hand_shakes_a_little_on_the_next_tasks_button_has_not_aimed_at_it()
    {
        using var game = AtSecondRank();
        var (spot, isActed) = ClaimUnderPointer(game);

        game.RunFor(0.6);
        // A shift of (4, 3) is 5 units long, against the 200 that count as aim in the test above.
        // The click comes 0.7 seconds after the claim, when a still pointer would be held back
        // too.
        game.Host.Send(InputEvent.PointerMove(spot + new Vector2(4, 3)));
        game.RunFor(0.1);
        game.Host.Click(spot + new Vector2(4, 3));
        game.RunFor(0.5);

        Assert.False(isActed());
    }

    // A turn of the wheel just before the claim brought nothing of what comes after the claim.
    [Fact]
    public void The_next_tasks_button_is_held_back_though_the_wheel_was_turned_just_before_the_claim()
    {
        using var game = AtSecondRank();
        var (spot, isActed) = ClaimUnderPointer(game, wheeledFirst: true);

        // The same 0.8 seconds that is too early without a wheel turn, so the wheel is the only
        // difference.
        game.RunFor(0.8);
        game.Host.Click(spot);
        game.RunFor(0.5);

        Assert.False(isActed());
    }

    [Fact]
    public void While_a_bonus_dims_the_list_the_list_takes_no_press()
    {
        using var game = AtSecondRank();
        game.Click("MainTaskBtn");
        // Takes the first task whose button is shown, since not every task need have one.
        var go = Tasks.CurTaskDatas.Select(task => $"TaskSolveBtn{task.id}").First(game.IsShown);
        var spot = game.PointOf(go);

        StandardRewardView.Show(new RewardAnimationData(Icons.Cash, 300));
        game.RunFor(0.5);
        // The pointer is moved away before each of the two clicks, so both count as aimed. The
        // hold therefore cannot explain the swallowed press; only the bonus on top can.
        game.Host.Send(InputEvent.PointerMove(Vector2.Zero));
        game.Host.Click(spot);
        game.RunFor(0.2);
        Assert.True(game.IsShown("MainTaskView"));

        game.RunUntil(() => !game.IsShown("StandardRewardView"), within: 4);
        game.Host.Send(InputEvent.PointerMove(Vector2.Zero));
        game.Host.Click(spot);
        game.RunFor(0.2);
        Assert.False(game.IsShown("MainTaskView"));
    }

    // Claims a task with a press that leaves the pointer on the spot, and says whether the task that came in its place has acted since.
    static (Vector2 Spot, Func<bool> IsActed) ClaimUnderPointer(TestGame game, bool wheeledFirst = false)
    {
        var claimed = TestGame.CompleteTasks(1)[0];
        Reward(claimed, CurrencyType.Cash, 1);
        game.Click("MainTaskBtn");
        var spot = game.PointOf($"TaskClaimBtn{claimed}");
        // Taken before the claim and without the claimed task, so the one id not in it afterwards
        // is the newcomer's.
        var others = Tasks.CurTaskDatas.Select(task => task.id).Where(id => id != claimed).ToList();
        if (wheeledFirst)
            game.Host.Send(InputEvent.Wheel(spot, -1));
        game.Host.Click(spot);
        // The newcomer has acted if its button led away, which closes the window, or if it was
        // claimed, which removes its data. Single throws unless exactly one new task came in, so
        // the game must be at a rank where claims bring in tasks.
        return (spot, () => !game.IsShown("MainTaskView")
            || Tasks.CurTaskDatas.Single(task => !others.Contains(task.id)) is var next && Tasks.GetTaskData(next.id) is null);
    }

    // Where each claim brings in the next task.
    static TestGame AtSecondRank()
    {
        // The caller owns the game and must dispose it.
        var game = TestGame.AtRank(1);
        RankModel.Instance.UpgradeRank();
        game.Step(3);
        return game;
    }

    /// <summary>
    /// The centre of the row's button on the screen; Single fails if the row holds more than one.
    /// </summary>
    static Vector2 ButtonPlace(int taskId) =>
        TestGame.Shown($"Task{taskId}").Single().GetAllInChildren<MvButton>().Select(button => button.Owner.Rect.ScreenArea.Center).Single();

    /// <summary>
    /// Changes the reward in place for a task currently in the list. With Cash a claim needs one
    /// click, while a gem reward goes on to the offer of a video.
    /// </summary>
    static void Reward(int taskId, CurrencyType currency, double count) =>
        Tasks.CurTaskDatas.Single(task => task.id == taskId).DesignData.rewardInfo = MvRewardData.Of(currency, count);
}
