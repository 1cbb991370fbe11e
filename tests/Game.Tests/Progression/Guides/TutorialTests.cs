/*
 * Plays the guides from the game's own tables through the pointer and the keyboard, and checks the
 * state of the resort they leave behind. Nearly all tests start a TestGame, follow the prompts
 * with FollowGuides or with a loop of their own, and then read the models. Some play the opening
 * straight through, while others disturb it with stray input, an empty purse or a restart at each
 * step. The loops of their own carry a limit, so a guide that gets stuck fails with its number and
 * step. Further tests cover the guides of later ranks and how long and where the dialogue stands.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Ui;
using Tollbrink.Engine.Ui.Controls;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Progression.Guides;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Guides;
using Tollbrink.Game.Windows.Schedule;
using Tollbrink.Playtest.Shots;
using Tollbrink.Playtest.Tables;
using static Tollbrink.Game.Tests.World.Resort;

namespace Tollbrink.Game.Tests.Progression.Guides;

/// <summary>The shipped guides, played by pointer.</summary>
public class TutorialTests
{
    /// <summary>
    /// Features that the rank should have opened but that the model still holds locked; an empty
    /// result means that nothing is missing. It is evaluated when read, so it shows the state at
    /// that moment.
    /// </summary>
    static IEnumerable<FeatureType> Locked(int rank) =>
        Enum.GetValues<FeatureType>().Where(feature => feature.IsUnlockedAt(rank) && !FeatureModel.Instance.IsUnlocked(feature));

    /// <summary>
    /// Finds the steps that a guide gave up on by the words "passes over" in the log, so it depends
    /// on the wording of that message.
    /// </summary>
    static IEnumerable<string> PassedOver(TestGame game) =>
        game.Host.Logged.Select(entry => entry.Message).Where(message => message.Contains("passes over"));

    /// <summary>
    /// The state that the opening must leave however it was played: the units built and raised, the
    /// pond open, the first boat's fish set, and two tasks done. The last two checks make sure that
    /// the game's speed and the camera have been given back to the player.
    /// </summary>
    static void AssertOpeningWasPlayed(TestGame game)
    {
        Assert.Empty(PassedOver(game));
        Assert.Equal((2, 1), (LevelOf(10401), LevelOf(10402)));
        Assert.True(RoomModel.Instance.RoomDatas[Pond].IsBuilt);
        Assert.Equal(3, BoatModel.Instance.BoatDatas[0].GetCurFishId(10));
        Assert.Equal(2, MainTaskModel.Instance.CurRankCompletedTaskCount());
        Assert.Equal(1, GameDefine.MOVE_SCALE);
        Assert.True(CameraController.Current.CanCtrl);

        // Gives null for a unit that has no data, so the comparison above fails with both values
        // shown instead of throwing.
        static int? LevelOf(int unit) => RoomModel.Instance.GetRoomUnitData(Beach, unit)?.SaveData.level;
    }

    [Theory]
    [InlineData("CompleteServer:104-100", true)] // the first guest finds no lounger when the opening replays in a full resort
    [InlineData("DialogueComplete", false)]
    [InlineData("Delay:50", false)] // comes by itself, however long it is
    public void A_guide_gives_up_waiting_for_the_resort_but_never_for_the_reader_or_a_delay(string completion, bool givesUp)
    {
        using var game = TestGame.Deserted(1);
        var guide = new GuideCtrl(new GuideDesignData { stepInfos = [new() { completion = completion }] }, _ => { });

        // Ticks the guide for 60 seconds' worth of fixed steps without stepping the game itself,
        // so no guest is served, no click arrives, and even Delay:50 is still waiting at the end.
        for (var waited = 0f; waited < 60; waited += Time.FixedDelta)
            guide.Tick();

        Assert.Equal(givesUp, guide.CheckFinish());
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void The_opening_pays_early_and_leaves_a_running_resort(int width, int height)
    {
        using var game = TestGame.Fresh(new HeadlessHost { ScreenSize = new(width, height) });
        var (start, purse, fares) = (Time.Now, Cash, 0.0);
        // Added before the first guide runs, so that the takings of each boat that sails during
        // the opening are counted.
        BoatGoSailEventArgs.AddListener((_, e) => fares += ((BoatGoSailEventArgs)e).Revenues.Sum());

        // The first income must come within 60 s of the start. The dock's display is then up when
        // guide 4 begins and gone once the clock has passed nine, and the whole opening takes
        // between 60 and 180 s.
        game.FollowGuides(until: () => Cash > purse);
        Assert.InRange(Time.Now - start, 0, 60);
        game.FollowGuides(until: () => TestGame.Guide is { GuideId: 4 });
        Assert.True(game.IsShown("BoatDockHud"));
        game.FollowGuides(until: () => ClockModel.Instance is { Hour: 9, Minute: > 0 });
        Assert.False(game.IsShown("BoatDockHud"));
        game.FollowGuides();

        Assert.InRange(Time.Now - start, 60, 180);
        Assert.True(fares > 0);
        AssertOpeningWasPlayed(game);
    }

    [Fact]
    public void The_boats_name_can_be_typed_while_the_guide_asks_for_the_dice_and_Enter_does_not_run_ahead()
    {
        using var game = TestGame.Fresh();
        game.FollowGuides(until: () => TestGame.Guide is { GuideId: 3, StepIndex: 3 });
        game.RunFor(1);
        var field = TestGame.Shown("NameInput").Single();

        // "Mo" is typed before the click on the field and "ss" after it. Ending with "Moss" shows
        // that the field takes both and that the click does not clear it. Enter must then leave
        // guide 3 at step 3.
        game.Host.Send(InputEvent.Typed("Mo"));
        game.Host.Click(TestGame.CentreOf(field) ?? throw new InvalidOperationException("The field is off screen."));
        game.Host.Send(InputEvent.Typed("ss"));
        game.Host.Press(Key.Enter);
        game.Step(2);

        Assert.Equal("Moss", field.GetInChildren<TextField>()!.Text);
        Assert.True(TestGame.Guide is { GuideId: 3, StepIndex: 3 } && game.IsShown("BoatBuildingView"));
    }

    [Fact]
    public void A_click_in_the_first_frame_of_the_map_opens_no_room()
    {
        using var game = TestGame.Fresh();

        // There is no step between starting the game and this click, so it meets the map before
        // anything has settled.
        game.Host.Click(game.Host.ScreenSize / 2);

        Assert.False(UIFramework.Instance.HasPriorityWindow(UIPriority.Dialog));
    }

    [Fact]
    public void Wild_clicks_and_keys_between_the_right_ones_change_nothing()
    {
        using var game = TestGame.Fresh();
        // The fixed seed repeats the same clicks from run to run, so a failure can be played
        // again.
        var random = new Random(7);
        for (var moves = 0; !GuideModel.Instance.GuideIsFinish(9); moves++)
        {
            Assert.True(moves < 3000, $"Guide {TestGame.Guide?.GuideId} is stuck at step {TestGame.Guide?.StepIndex}.");
            game.Host.Click(game.Host.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle()));
            game.Step(2);
            game.PressEscape();
            game.Host.Send(InputEvent.Typed("abc"));
            game.Host.Press(Key.Enter);
            // The prompt is read after the wild input, so the right click goes where the guide
            // points now, even if that input has moved something.
            if (game.GuidePrompt is { } point)
            {
                // Held for long enough to repeat, and then clicked once more.
                game.Host.Send(InputEvent.PointerDown(point));
                game.RunFor(0.7);
                game.Host.Send(InputEvent.PointerUp(point));
                game.Step(2);
                game.Host.Click(point);
                game.Step(2);
            }
        }

        AssertOpeningWasPlayed(game);
    }

    [Fact]
    public void Stopped_at_every_step_of_every_guide_the_game_goes_on_and_unlocks_everything()
    {
        using var game = TestGame.Fresh();
        // ToList takes a snapshot, because guides leave InactiveGuides as they are finished inside
        // the loop.
        foreach (var guide in GuideModel.Instance.InactiveGuides.ToList())
        {
            game.Provoke(guide);
            var purse = Cash;
            // Follows the guide up to the step, reopens the game there, provokes the guide again
            // and goes one step further. Even steps are killed and odd ones closed in the ordinary
            // way, so both kinds of ending are met.
            for (var step = 0; step < guide.stepInfos.Length; step++)
            {
                game.FollowGuides(until: () => TestGame.Guide?.StepIndex >= step);
                game.Step(2);

                // With the clock set back, the time spent in the guide is not paid as time away.
                game.Reopen(after: -60, killed: step % 2 == 0);
                // A forced guide may be saved as done at its last step and no sooner, or a player
                // who left midway would lose the rest. Other guides may be done earlier.
                if (GuideModel.Instance.GuideIsFinish(guide.id))
                {
                    Assert.True(!guide.forced || step == guide.stepInfos.Length - 1, $"Guide {guide.id} was saved as done at step {step}.");
                    break;
                }

                // A forced guide starts over after the restart, so the cash must be back at what
                // it was before the guide. Otherwise its spending or its rewards would count
                // twice.
                Assert.True(!guide.forced || Cash == purse, $"Step {step} of guide {guide.id} came back with {Cash}, not {purse}.");
                game.Provoke(guide);
            }

            game.FollowGuides(until: () => TestGame.Guide?.GuideId != guide.id);
        }

        game.Reopen(killed: true);
        Assert.Empty(GuideModel.Instance.InactiveGuides);
        Assert.Empty(Locked(TestGame.TopRank));
        Assert.Empty(PassedOver(game));
    }

    [Fact]
    public void A_player_who_cannot_pay_for_what_is_asked_is_not_held()
    {
        using var game = TestGame.Fresh();
        for (var frames = 0; !GuideModel.Instance.GuideIsFinish(9); frames++)
        {
            Assert.True(frames < 30_000, $"Guide {TestGame.Guide?.GuideId} is stuck at step {TestGame.Guide?.StepIndex}.");
            // Takes the whole purse before each frame, so that nothing earned in the last one can
            // pay for what the guide asks.
            CurrencyModel.Instance.ConsumeCurrency(CurrencyType.Cash, Cash, TrackResuseData.Create("test"));
            if (TestGame.Guide is null)
                game.Host.Press(Key.Escape);
            if (game.GuidePrompt is { } point)
                game.Host.Click(point);
            game.Host.Step();
            // Faults are collected frame by frame, and the one kind let through is a target that
            // was not found, which can happen when the thing to be bought was never built.
            Assert.All(game.TakeFaults(), fault => Assert.Contains("not found gameObject", fault.Message));
        }

        Assert.NotEmpty(PassedOver(game));
        Assert.Equal([FeatureType.Customer, FeatureType.RevenueBoost, FeatureType.AdReward], Locked(1));
    }

    [Fact]
    public void The_save_of_a_rank_leaves_the_guides_of_later_ranks_to_come()
    {
        using var game = TestGame.AtRank(1);
        game.RunFor(2);
        Assert.Null(TestGame.Guide);

        RankModel.Instance.UpgradeRank();
        game.FollowGuides();

        Assert.Empty(Locked(2));
        Assert.Equal([FeatureType.GrowthFund], Locked(3));
    }

    [Fact]
    public void At_the_second_rank_the_starter_packs_that_open_by_themselves_and_a_guide_are_never_on_screen_together()
    {
        // As for a player whose guests have not yet given a review by then.
        using var game = TestGame.AtRank(1);
        // Makes guide 22 one that is still to come, and the restart lets the game load that state
        // before the rank goes up.
        SaveDataTableFramework.Instance.GetData<GuideSaveDataTable>().values.completedGuides.Remove(22);
        game.Reopen();
        RankModel.Instance.UpgradeRank();
        game.FollowGuides();
        Assert.True(game.IsShown("HookView") && FeatureModel.Instance.IsUnlocked(FeatureType.NewbeePack));

        // The board's guide and the packs both wait for the hook window to close.
        CustomerModel.Instance.AddSatisfaction(CustomerModel.Instance.RandomCustomer(), 1);
        BoatDockEventArgs.Fire(this);
        game.PressEscape();
        var (sawPacks, sawGuide) = (false, false);
        // Runs for at most 30 s of frames and stops once the packs have been seen and guide 22 is
        // done. Escape is pressed on every 60th frame at most, and just when a dialog is open with
        // no guide running.
        for (var frame = 0; frame < 30 / HeadlessHost.FrameSeconds && !(sawPacks && GuideModel.Instance.GuideIsFinish(22)); frame++)
        {
            var packs = game.IsShown("NewbeePackView");
            Assert.False(packs && TestGame.Guide is not null, $"Guide {TestGame.Guide?.GuideId} runs over the starter packs.");
            (sawPacks, sawGuide) = (sawPacks || packs, sawGuide || TestGame.Guide is not null);
            if (TestGame.Guide is null && UIFramework.Instance.HasPriorityWindow(UIPriority.Dialog) && frame % 60 == 0)
                game.PressEscape();
            game.AnswerGuide();
        }

        // Both must have been on screen at some time, or the check in the loop would have passed
        // without testing anything.
        Assert.True(sawPacks && sawGuide && GuideModel.Instance.GuideIsFinish(22));
    }

    [Fact]
    public void Every_line_of_the_opening_is_said_and_one_that_goes_by_itself_stands_long_enough_to_be_read_in_every_language()
    {
        // The slide-in, the typing at 0.03 s a character, a second to look up, then reading at 20 characters a second.
        static double Needed(int characters) => 0.6 + 0.03 * characters + 1 + characters / 20.0;

        using var game = TestGame.Fresh();
        var (languages, start) = (new ShippedTables().Languages.Values, Time.Now);
        var lines = GuideModel.Instance.InactiveGuides.SelectMany(guide => guide.stepInfos.SelectMany(step => step.nodes)
            .Where(node => node.doEvent == "ShowDialogue")
            .Select(node => (Guide: guide.id, Id: int.Parse(node.eventParams[0], CultureInfo.InvariantCulture)))).ToList();
        // Leads from the text on screen back to its id. ToDictionary throws if two nodes give the
        // same text, so each line must be shown by one node.
        var ids = lines.ToDictionary(line => line.Id.LocaleText(), line => line.Id);
        var said = new HashSet<int>();
        var (line, since, answered) = ((string?)null, 0.0, false);
        var tooShort = new List<string>();
        Vector2? lastPrompt = null;
        while (!GuideModel.Instance.GuideIsFinish(9))
        {
            Assert.True(Time.Now - start < 300, $"Guide {TestGame.Guide?.GuideId} is stuck at step {TestGame.Guide?.StepIndex}.");
            var prompt = game.GuidePrompt;
            // Clicks once the prompt has stood still for two frames, within one pixel. Setting
            // prompt to null makes the next click wait for two new sightings, and answered keeps a
            // line that the player may have cut short out of the timing.
            if (prompt is { } point && lastPrompt is { } earlier && Vector2.Distance(point, earlier) < 1)
            {
                game.Host.Click(point);
                (prompt, answered) = (null, true);
            }

            lastPrompt = prompt;
            game.Step();
            var shown = GuideController.InstanceOrNull?.GuideView?.Dialogue is { IsShown: true } dialogue ? dialogue.Line : null;
            if (shown == line)
                continue;
            if (line is not null && !answered)
            {
                // Measures against the longest translation, since the step's timing must serve all
                // languages. A line of 40 characters needs 0.6 + 1.2 + 1 + 2 = 4.8 s.
                var longest = languages.Max(texts => Untagged(texts[ids[line]]).Length);
                if (Time.Now - since < Needed(longest))
                    tooShort.Add($"{ids[line]} stood {Time.Now - since:0.0} s of the {Needed(longest):0.0} s that {longest} characters need");
            }

            (line, since, answered) = (shown, Time.Now, false);
            if (shown is not null)
                said.Add(ids[shown]);
        }

        // A step that ends before the time of one of its lines drops that line unsaid.
        Assert.Empty(lines.Where(line => line.Guide <= 9 && !said.Contains(line.Id)).Select(line => line.Id));
        Assert.Empty(tooShort);

        // Tags are not counted as characters to read: "<b>Go</b>" counts as 2.
        static string Untagged(string text) => Regex.Replace(text, "<[^>]*>", "");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("it")]
    [InlineData("ja")]
    public void The_line_that_asks_for_the_schedule_to_be_saved_leaves_the_trip_just_set_in_sight(string language)
    {
        using var game = TestGame.Fresh(new HeadlessHost { ScreenSize = new(540, 960), Culture = CultureInfo.GetCultureInfo(language) });
        game.FollowGuides(until: () => TestGame.Guide is { GuideId: 4, StepIndex: 3 });
        game.RunFor(2);

        // Looks for the schedule's "10:00" label under any part of the guide's dialogue. Other
        // texts may be covered, and the languages differ in how much room the dialogue's line
        // takes.
        var hidden = new CoverAudit().Run()
            .Where(covering => covering.Above.Owner.GetInParents<GuideDialogue>() != null
                && covering.Text.Owner.GetInParents<ScheduleView>() != null && covering.Text.Text == "10:00")
            .Select(covering => covering.Text.Owner.ToString());
        Assert.Empty(hidden);
    }
}
