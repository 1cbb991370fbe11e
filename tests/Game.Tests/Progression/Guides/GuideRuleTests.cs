/*
 * Tests the machinery of the guides: which trigger starts a guide, when a step ends, what its
 * nodes do, and where the mark and the hand stand on screen. Most tests write their steps with
 * Step, put them into guide 1 with Play, and then move the game's clock with Step, RunFor or
 * FollowGuides. The game is made afresh for each test, since the constructor and the field
 * initialisers run for each one, and Dispose ends it. Bench lays a button among blocks of words
 * for the tests of the hand and the opening.
 */
using System.Text.Json.Nodes;
using Tollbrink.Engine.Audio;
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Native;
using Tollbrink.Engine.Ui;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Progression.Guides;
using Tollbrink.Game.Windows.Effects;
using static Tollbrink.Game.Tests.World.Resort;

namespace Tollbrink.Game.Tests.Progression.Guides;

/// <summary>Triggers, steps and the view, on guides made for the test.</summary>
public sealed class GuideRuleTests : IDisposable
{
    /// <summary>
    /// The space at the end counts: Split(' ') in Step turns it into an empty fourth parameter,
    /// after the line's id, 0 and calm.
    /// </summary>
    const string Line = "ShowDialogue 1900100 0 calm ";

    readonly TestGame _game = TestGame.Deserted(3);

    /// <summary>
    /// Play goes through GuideController.Instance, so the game runs on until the controller is
    /// running.
    /// </summary>
    public GuideRuleTests() => _game.RunUntil(() => GuideController.Instance.IsRunning);

    static int TypingSounds =>
        Stage.FindAll<SoundPlayer>().Count(player => player is { Name: "UIAudioPlayer", Loop: true, IsPlaying: true });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Splits each node's words at single spaces: "GiveReward 1 7 2" becomes the event GiveReward
    /// with the parameters 1, 7 and 2. The time is in seconds from the start of the step.
    /// </summary>
    static GuideStepInfo Step(string completion, params (float Time, string Words)[] nodes) => new()
    {
        completion = completion,
        nodes = [.. from node in nodes
                    let words = node.Words.Split(' ')
                    select new GuideNodeInfo { timeElapsed = node.Time, doEvent = words[0], eventParams = words[1..] }],
    };

    /// <summary>
    /// Guide 1 serves as the carrier: its steps are overwritten in the loaded model, and the
    /// trigger is then reported by hand, so no trigger condition has to be met.
    /// </summary>
    static void Play(params GuideStepInfo[] steps)
    {
        (GuideModel.Instance.GetGuideInfo(1) ?? throw new InvalidOperationException("There is no guide 1.")).stepInfos = steps;
        GuideController.Instance.OnGuideTriggered(1, run: true);
    }

    /// <summary>
    /// Single makes this fail when the name is not on screen or is there twice, so an area is never
    /// taken from the wrong object.
    /// </summary>
    static Region AreaOf(string name) => TestGame.Shown(name).Single().Rect.ScreenArea;

    [Fact]
    public void One_guide_starts_a_tick_and_only_a_skip_ignores_the_pointer_and_the_dialogs()
    {
        var watch = new GuideTrigger();
        var heard = new List<(int, bool)>();
        watch.AddTriggerListener((id, run) => heard.Add((id, run)));
        watch.AddTrigger(new() { id = 1, trigger = "RankCheck", triggerParam = "4" });
        watch.AddTrigger(new() { id = 2, trigger = "UnitCheck", triggerParam = "104-999-0" });
        watch.AddTrigger(new() { id = 3, trigger = "RoomCheck", triggerParam = "104-3", needMainView = true });
        watch.AddTrigger(new() { id = 4, trigger = "FirstEnterGame", skipCondition = "RoomCheck", skipConditionParam = "107-1" });
        watch.AddTrigger(new() { id = 5, trigger = "GuideCompleted", triggerParam = "1", tickInterval = 3 });
        _game.Click("OptionBtn");

        // While the pointer is down, four ticks report guide 4 alone, as skipped (run is false),
        // because its skip condition is met. After the release guide 5 comes on the third tick,
        // matching its interval of 3. Guide 3 needs the main view, so it waits until Escape has
        // closed the options.
        _game.Host.Send(InputEvent.PointerDown(new(5, 400)));
        Assert.Equal([(4, false)], Tick(4));
        _game.Host.Send(InputEvent.PointerUp(new(5, 400)));
        Assert.Empty(Tick(2));
        Assert.Equal([(5, true)], Tick(1));
        _game.PressEscape();
        Assert.Equal([(3, true)], Tick(10));

        List<(int, bool)> Tick(int times)
        {
            heard.Clear();
            for (var i = 0; i < times; i++)
                watch.Tick();
            return heard;
        }
    }

    [Fact]
    public void A_step_waits_for_its_own_event_and_drops_the_nodes_that_were_still_to_come()
    {
        var gems = Gems;
        // The first reward adds 7 gems and the second, which starts with 0, adds none. The 1000
        // gems are due at 5 s, but the step ends before that. The next step lasts 6 s, long enough
        // for them to turn up if the node had outlived its own step.
        Play(Step("CompleteServer:5-100:spare", (0, "GiveReward 1 7 2"), (0, "GiveReward 0 7 2"), (5, "GiveReward 1 1000 2")),
            Step("Delay:6"));
        _game.Step(3);

        // Two near misses: 51 merely begins with the wanted 5, and the next event has the right 5
        // but 10 in place of 100. Neither may end the step.
        CustomerEndServeEvent.Fire(this, 51, RoomType.Rest, 0);
        CustomerEndServeEvent.Fire(this, 5, RoomType.Rest, 10);
        _game.Step(5);
        Assert.Equal(0, TestGame.Guide?.StepIndex);
        CustomerEndServeEvent.Fire(this, 5, RoomType.Rest, 100);
        _game.RunFor(5.9);
        Assert.Equal(1, TestGame.Guide?.StepIndex);
        _game.RunFor(0.4);

        Assert.Null(TestGame.Guide);
        Assert.Equal(gems + 7, Gems);
    }

    [Fact]
    public void A_forced_guide_is_reported_finished_only_once_the_save_holds_it_done()
    {
        var completed = SaveDataTableFramework.Instance.GetData<GuideSaveDataTable>().values.completedGuides;
        completed.Remove(1);
        // The save must be written without guide 1 first, or the file would already hold it as
        // done and the check at the report would prove nothing.
        SaveDataTableFramework.Instance.SaveData();
        var savedAtReport = new List<bool>();
        var device = NativeBridge.Instance(NativeClasses.Helper);
        // The device is fetched before the tap takes its place, so that the tap can hand calls on
        // to it. The save is read from disk inside the callback, at the moment the event goes out.
        NativeBridge.Register(NativeClasses.Helper, new AnalyticsTap(device, content =>
        {
            if (JsonNode.Parse(content) is { } sent && (string?)sent["event_type"] == "finish")
                savedAtReport.Add(SavedGuides().Contains(1));
        }));

        Play(Step("Delay:0.5"));
        _game.FollowGuides();

        Assert.Equal([true], savedAtReport);

        static IEnumerable<int> SavedGuides() =>
            JsonNode.Parse(SaveFile.ReadJson(new SaveFile("Global").FullPath))?["GuideSaveDataTable"]?["values"]?["completedGuides"]?
                .AsArray().Select(id => (int)id!) ?? [];
    }

    [Fact]
    public void Nodes_hand_their_parameters_to_the_resort_in_the_right_order()
    {
        // The guest must carry the first customer's serial and be seated before the guide runs,
        // since the last node sends a guest on from the rest room. The fish comes from the locked
        // ones, so GiveFish stands ahead of ScheduleFish.
        var guest = Admit(Beach)[0];
        guest.Serial = GuideDefine.FirstCustomerSerial;
        _game.RunUntil(() => guest.EntityData.onSeat);
        var fish = FishModel.Instance.GetLockFishDatas()[0].DesignData.id;

        Play(Step("Delay",
            (0, $"GiveFish {fish}"), (0, $"ScheduleFish {fish} 200 7"), (0, $"SendRestRoomCustomerToEntertainment {Beach} {Pond} 100")));
        _game.FollowGuides();

        Assert.Equal(fish, BoatModel.Instance.BoatDatas[1].GetCurFishId(14));
        Assert.Equal(1, guest.EntityData.entertainmentCount);
    }

    [Fact]
    public void A_line_takes_one_click_to_finish_and_another_to_pass_and_its_typing_sound_ends_with_it()
    {
        Play(Step("DialogueComplete", (0, Line)), Step("Delay:2", (0, Line), (0.8f, Line)));
        _game.RunFor(0.2);
        // This click comes 0.2 s in and does not finish the line: the typing sound still plays 0.6
        // s later. The next click completes the text, stops the sound and shows the hint, with the
        // step still at 0. The one after that passes to step 1, where the second line takes over
        // from the first and a single sound plays, not two.
        _game.Host.Click(new(640, 400));
        _game.RunFor(0.6);
        Assert.Equal(1, TypingSounds);

        _game.Host.Click(new(640, 400));
        _game.Step(5);
        Assert.Equal((0, 0, true), (TestGame.Guide?.StepIndex, TypingSounds, _game.IsShown("ClickHint")));
        _game.Host.Click(new(640, 400));
        _game.RunFor(1.7);
        Assert.Equal((1, 1), (TestGame.Guide?.StepIndex, TypingSounds));

        _game.FollowGuides();
        Assert.Equal(0, TypingSounds);
    }

    [Fact]
    public void Only_the_prompted_button_answers_and_the_hand_and_mark_follow_it_through_a_resize()
    {
        var other = _game.PointOf("MainTaskBtn");
        Play(Step("ShowWindow:OptionView", (0, "MarkArea OptionBtn 0 0 50"), (0, "ClickPrompt OptionBtn 0 50")));
        _game.Step(3);
        // Rect.Size is in layout units and must survive the resize unchanged, whereas AreaOf gives
        // screen pixels, which move with the screen.
        var side = TestGame.Shown("GuideMark").Single().Rect.Size;
        _game.Host.Click(other);
        _game.PressEscape();
        _game.Host.ScreenSize = new(540, 960);
        _game.Step(3);

        Assert.False(_game.IsShown("MainTaskView") || _game.IsShown("ExitDialog"));
        Assert.Equal(side, TestGame.Shown("GuideMark").Single().Rect.Size);
        // An intersection equal to the button's own area means that the mark holds the whole
        // button.
        Assert.True(AreaOf("GuideMark").Intersect(AreaOf("OptionBtn")) == AreaOf("OptionBtn"), $"{AreaOf("GuideMark")} {AreaOf("OptionBtn")}");
        Assert.True(AreaOf("OptionBtn").Contains(AreaOf("GuideHand").Center), $"{AreaOf("OptionBtn")} {AreaOf("GuideHand")}");
        _game.FollowGuides();
        Assert.True(_game.IsShown("OptionView"));
    }

    [Fact]
    public void A_mark_and_a_hand_on_the_map_stand_in_the_middle_of_the_screen_and_a_mark_of_no_size_is_drawn_400_a_side()
    {
        Play(Step("DialogueComplete", (0, "MarkArea Trigger_101 0 0"), (0, "ClickPrompt Trigger_101 0")));
        _game.Step(20);

        var centre = _game.Host.ScreenSize / 2;
        Assert.True(Vector2.Distance(centre, AreaOf("GuideMark").Center) < 1, $"The mark is at {AreaOf("GuideMark")}.");
        Assert.True(Vector2.Distance(centre, AreaOf("GuideHand").Center) < 1, $"The hand is at {AreaOf("GuideHand")}.");
        Assert.Equal(new Vector2(400), TestGame.Shown("GuideMark").Single().Rect.Size);
    }

    /// <summary>A button in the middle of the screen, over the HUD, with blocks of words about it, their centres in layout units from its centre.</summary>
    static void Bench(params Vector2[] words)
    {
        // Built while inactive and switched on at the end, so the bench appears complete.
        var root = new SceneObject("Bench", UIFramework.Instance.CurrentCanvas?.Owner, active: false);
        root.Add(new Engine.Ui.Canvas { SortOrder = 2500 });
        var ui = new Kit(root);
        ui.Button("BenchBtn", Tone.Confirm).PinnedAt(Anchor.Center).Sized(200, 100);
        foreach (var (index, at) in words.Index())
        {
            var text = ui.Line().FontSized(90).PinnedAt(Anchor.Center, at.X, at.Y).Sized(300, 110).Named($"Words{index}");
            text.Text = "WWWWW";
        }
        root.SetActive(true);
    }

    static IEnumerable<Region> Texts => TestGame.Shown("Bench").Single().GetAllInChildren<MvText>().Select(text => text.ScreenTextArea);

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    [InlineData(1, -1)]
    public void The_hand_on_a_button_boxed_in_by_words_comes_from_the_one_side_left_free(int freeX, int freeY)
    {
        // Words fill the three corners other than the free one. The corner (-1, 1) puts its box at
        // (-230, 130), spanning -380 to -80 across and 75 to 185 up, beside a button that reaches
        // 100 across and 50 up: there is a gap of 25 above the button, but none that a hand could
        // use.
        Vector2[] corners = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];
        Bench([.. corners.Where(corner => corner != new Vector2(freeX, freeY)).Select(corner => corner * new Vector2(230, 130))]);
        Play(Step("ButtonClick:BenchBtn", (0, "ClickPrompt BenchBtn 0")));
        _game.Step(20);

        // All through the hand's tap.
        for (var i = 0; i < 10; i++, _game.RunFor(0.1))
        {
            var glove = AreaOf("GuideHand/Glove");
            Assert.All(Texts, text => Assert.True(text.Intersect(glove).IsEmpty, $"The hand at {glove} hides the words at {text}."));
        }
        Assert.True(AreaOf("BenchBtn").Contains(AreaOf("GuideHand").Center));
        Assert.Equal(MathF.Sign(freeX), MathF.Sign(AreaOf("GuideHand/Glove").Center.X - AreaOf("BenchBtn").Center.X));
        _game.FollowGuides();
        Assert.Null(TestGame.Guide);
    }

    /// <summary>
    /// In layout units from the button's centre, the asked opening of 500 by 300 reaches 250 across
    /// and 150 up, and the ring adds 14. Words at y 120 have a box from 65 to 175, and words at x
    /// 330 one from 180 to 480, so both lie within that reach yet clear of the button's own ring,
    /// at 64 up and 114 across. At y 92 the box starts at 37, inside even that ring.
    /// </summary>
    [Theory]
    [InlineData(0, 600, 0, 0, true)] // no words within reach: the opening is as asked, by default 400 a side
    [InlineData(0, 120, 500, 300, true)] // a neighbour's words above, within the ring's reach of the asked opening
    [InlineData(330, 0, 500, 300, true)] // and beside it
    [InlineData(0, 92, 0, 0, false)] // so near that the ring round the button itself would touch them: the button stays whole
    public void The_guides_opening_draws_in_off_a_neighbours_words_but_never_onto_its_target(float x, float y, float width, float height, bool isClear)
    {
        Bench(new Vector2(x, y));
        Play(Step("ButtonClick:BenchBtn", (0, $"MarkArea BenchBtn {width} {height}"), (0, "ClickPrompt BenchBtn 0")));
        _game.Step(20);

        var (mark, button, words) = (AreaOf("GuideMark"), AreaOf("BenchBtn"), Texts.Single());
        var units = TestGame.Shown("GuideMark").Single().Rect.Size;
        // The mark's width over its size in units gives the pixels in one unit, and a negative
        // inset grows the area. With 400 units drawn 300 pixels wide, the ring of 14 units is 10.5
        // pixels.
        var ring = mark.Shrink(new Insets(-14 * mark.Width / units.X, -14 * mark.Width / units.X));
        Assert.True(mark.Intersect(button) == button, $"The opening {mark} cuts the button {button}.");
        Assert.Equal(isClear, ring.Intersect(words).IsEmpty);
        if (y > 500)
            Assert.Equal(new Vector2(400), units);
    }

    [Fact]
    public void The_hint_hand_lets_its_click_through_and_the_collect_effect_closes_after_its_last_flight()
    {
        Play(Step("Delay", (0, "CreateClickEffect MainTaskBtn 180")));
        _game.FollowGuides();
        Assert.True(_game.IsShown(nameof(ClickEffectView)));
        _game.Click("MainTaskBtn");
        _game.Step();
        Assert.Equal((false, true), (_game.IsShown(nameof(ClickEffectView)), _game.IsShown("MainTaskView")));

        CollectEffectView.Show(Vector3.Zero, Vector3.One, 0.2f);
        CollectEffectView.Show(Vector3.Zero, Vector3.One, 1);
        // The third flight joins 0.9 s after the first two. At 1.9 s two effects are still up, and
        // 0.2 s later the view must have closed itself.
        _game.RunFor(0.9);
        CollectEffectView.Show(Vector3.Zero, Vector3.One, 0.5f);
        _game.RunFor(1);
        Assert.Equal(2, TestGame.Shown("CollectEffect").Count());
        _game.RunFor(0.2);
        Assert.False(_game.IsShown(nameof(CollectEffectView)));
    }

    /// <summary>Hands every call on to the device, and shows the test each analytics event as it goes out.</summary>
    sealed class AnalyticsTap(INativeClass device, Action<string> onEvent) : INativeClass
    {
        public object? Call(string method, ReadOnlySpan<object?> arguments)
        {
            // The test hears of the event before the device does, and the device's answer is
            // returned unchanged, so the game behaves as it would without the tap.
            if (method == "trackKivEvent" && arguments is [_, string content])
                onEvent(content);
            return device.Call(method, arguments);
        }
    }
}
