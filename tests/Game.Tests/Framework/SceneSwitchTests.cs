/*
 * Drives scene switches through a booted test game and checks the order of their steps, what
 * survives them and what a failed one leaves behind. Model, Controller and Curtain stand in for a
 * scene's model, controller and transition and append to the shared static Trace, so one list
 * holds the order of the whole switch. InRestartScene boots the game, moves it to the restart
 * scene and returns it with those three waiting in the map ahead. Each test then launches a scene,
 * steps frames until it arrives or fails, and compares the trace, the stage or the faults.
 */
using Tollbrink.Engine.Audio;
using Tollbrink.Engine.Storage;

namespace Tollbrink.Game.Tests.Framework;

public sealed class SceneSwitchTests
{
    static readonly List<string> Trace = [];

    /// <summary>
    /// xUnit builds a new instance for each test case, so the static list starts empty each time.
    /// </summary>
    public SceneSwitchTests() => Trace.Clear();

    [Fact]
    public void A_switch_loads_the_scene_behind_its_transition_and_runs_it_after()
    {
        using var game = InRestartScene();

        GameEntry.LaunchScene(TestGame.MapSceneId, SceneDefine.LAUNCH_TRANSITION);
        // This request comes while the first is still under way and must be dropped: the trace and
        // the saved ids show only the move from 2 to 3.
        GameEntry.LaunchScene(SceneDefine.RESTART_SCENE_ID);
        game.RunToScene(TestGame.MapSceneId);

        Assert.Equal(["show", "init", "prepare", "load begins", "load ends", "loaded 2>3", "hide", "run"], Trace);
        Assert.Equal("""{"preScene":2,"curScene":3}""", Preferences.GetString(FrameworkDefine.SCENE_SAVE_KEY));
        Assert.Equal(["Persistent", "Map1"], Stage.Scenes.Select(scene => scene.Name));
        game.Step();
        Assert.False(game.IsShown("LaunchLoadingView"));
    }

    [Fact]
    public void Nothing_of_the_old_scene_reaches_the_new_one()
    {
        using var game = TestGame.With(models: scene => scene.AddModel<Model>());
        var oldModel = Model.Instance;
        // Looped and very short, so it would fire in nearly every frame after the switch if it
        // outlived its scene. The text is chosen when it fires, by whether the old model is gone
        // by then.
        Timer.StartTimer(0.01f, () => Trace.Add(oldModel.IsDestroyed ? "stale timer" : "timer"), isLooped: true);
        GameEntry.AddEventListener(Ping.EventId, (_, _) => Trace.Add("stale handler"));

        GameEntry.LaunchScene(SceneDefine.RESTART_SCENE_ID);
        game.RunToScene(SceneDefine.RESTART_SCENE_ID);
        // The restart scene has no such model: InstanceOrNull answers null where Instance throws.
        Assert.Null(Model.InstanceOrNull);
        Assert.Throws<InvalidOperationException>(() => Model.Instance);

        GameEntry.LaunchScene(TestGame.MapSceneId);
        game.RunToScene(TestGame.MapSceneId);
        // Fired in the new map, where the handler added in the old one would still write its line
        // if it were registered.
        GameEntry.FireEventNow(null, new Ping());
        Assert.NotSame(oldModel, Model.Instance);
        Assert.DoesNotContain(Trace, line => line.StartsWith("stale", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(99, "scene not found : 99")]
    [InlineData(TestGame.MapSceneId, "no pier")]
    public void A_failed_switch_tells_the_player_and_frees_the_next_one(int sceneId, string error)
    {
        // The exception matters only to the map case. Scene 99 fails at the lookup, before a
        // controller could load.
        using var game = InRestartScene(() => throw new InvalidOperationException("no pier"));

        GameEntry.LaunchScene(sceneId, SceneDefine.LAUNCH_TRANSITION);
        // A fixed number of frames, since the scene asked for never arrives to be waited for.
        game.Host.Step(10);

        Assert.Contains(error, Assert.Single(game.TakeFaults()).Message);
        Assert.False(GameEntry.IsSceneLoading);
        Assert.False(game.IsShown("LaunchLoadingView"));
        Assert.Contains(SceneFailureText.Title.LocaleText(), game.TextsOf(nameof(SceneFailureView)));
        game.Click("QuitBtn");
        Assert.False(App.IsRunning);
    }

    [Fact]
    public void A_map_whose_last_step_fails_at_once_opens_and_runs_without_its_menus()
    {
        // The two delegates run in the order they are added: first the save at rank 2, then the
        // change to the map, both before the map opens.
        using var game = TestGame.Launch(prepare: TestGame.SaveAtRank(2) + WithoutWorldCamera);
        game.ExpectedErrors = ["no world camera"];

        game.RunToScene(TestGame.MapSceneId);
        game.Step(2);

        Assert.Contains("no world camera", Assert.Single(game.TakeFaults()).Message);
        Assert.DoesNotContain(["MainMenuView", "LaunchLoadingView", nameof(SceneFailureView)], game.IsShown);
        Assert.Contains(Stage.FindAll<SoundPlayer>(), player => player is { Name: "BGM", IsPlaying: true });
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("null")]
    public void A_damaged_scene_preference_does_not_stop_the_boot(string preference)
    {
        // Written before the boot reads it. The first text cannot be parsed as JSON, while the
        // second is valid JSON that yields no object, so they fail at different points.
        using var game = TestGame.With(prepare: _ => Preferences.SetString(FrameworkDefine.SCENE_SAVE_KEY, preference));

        Assert.Equal(TestGame.MapSceneId, SceneFramework.Instance.CurScene);
    }

    [Fact]
    public void Boot_switch_and_shutdown_repeat_in_one_process_and_leave_no_asset_held()
    {
        // One pass would not do: static state left by a shutdown shows only in the next boot.
        for (var run = 0; run < 3; run++)
        {
            using var game = InRestartScene();
            GameEntry.LaunchScene(TestGame.MapSceneId, SceneDefine.LAUNCH_TRANSITION);
            game.RunToScene(TestGame.MapSceneId);
            // Without this, the check for no held assets could pass because none had been loaded.
            Assert.NotEmpty(AssetCatalog.Held);

            App.Quit();
            Assert.Empty(AssetCatalog.HeldAtShutdown);
            Assert.Null(TimerFramework.InstanceOrNull);
            Assert.Null(GameEntry.CurSceneCtrl);
        }
    }

    // The real map, with its camera no longer tagged as the world's.
    static void WithoutWorldCamera(TestGame _)
    {
        var address = SceneDefinition.AddressOf(TestGame.MapSceneName);
        var map = AssetCatalog.Load<SceneDefinition>(address);
        AssetCatalog.Release(map);
        // The old definition is released and freed before the address is registered again, so that
        // the next load calls the new factory. That factory still builds the real map through the
        // captured variable.
        AssetCatalog.FreeUnused();
        AssetCatalog.Register(address, () => new SceneDefinition(() =>
        {
            map.Build();
            // Single throws unless exactly one root bears the tag, so a changed map cannot turn
            // this into a test of nothing.
            Stage.Current.Roots.Single(root => root.Tag == SceneDefine.WORLD_CAMERA_TAG).Tag = null;
        }));
    }

    /// <summary>In the restart scene, with a map ahead whose model, controller and transition write to the trace.</summary>
    static TestGame InRestartScene(Action? whileLoading = null)
    {
        // The lambdas read this variable when a scene is built, not when they are handed over. It
        // stays true while With boots into the map, which therefore gets no Model or Controller,
        // and turns false before the next map is built.
        var isBoot = true;
        var game = TestGame.With(
            models: scene => _ = isBoot ? null : scene.AddModel<Model>(),
            controllers: scene => (isBoot ? null : scene.AddController<Controller>())?.WhileLoading = whileLoading,
            prepare: _ => AssetCatalog.RegisterTemplate(
                SceneDefine.TRANSITION_PREFAB[SceneDefine.LAUNCH_TRANSITION], root => root.Add<Curtain>()));
        isBoot = false;
        GameEntry.LaunchScene(SceneDefine.RESTART_SCENE_ID);
        game.RunToScene(SceneDefine.RESTART_SCENE_ID);
        return game;
    }

    sealed class Model : ModelBase
    {
        public override void Init() => Trace.Add("init");

        public override void Prepare() => Trace.Add("prepare");
    }

    sealed class Controller : ControllerBase
    {
        public Action? WhileLoading { get; set; }

        /// <summary>
        /// The two awaits spread the load over frames, so WhileLoading throws from a resumed task
        /// and not from the call itself. After a throw, "load ends" is never traced.
        /// </summary>
        public override async Task Load()
        {
            Trace.Add("load begins");
            await Owner.LoadAssetAsync<TextAsset>(GameSettings.Address);
            await Wait.NextFrame(this);
            WhileLoading?.Invoke();
            Trace.Add("load ends");
        }

        public override void OnLoaded(int preSceneId, int curSceneId) => Trace.Add($"loaded {preSceneId}>{curSceneId}");

        /// <summary>
        /// A view that is already gone gives null, which is not equal to false and so counts as
        /// hidden. Only a curtain still closing gives "ran too soon".
        /// </summary>
        public override void Run() =>
            Trace.Add(Stage.Find("LaunchLoadingView")?.Get<Curtain>()?.HideDone == false ? "ran too soon" : "run");
    }

    sealed class Curtain : Component, ITransitionRender
    {
        int _hiddenAt = int.MaxValue;

        public bool ShowDone => true;
        /// <summary>
        /// Hidden in frame 100, it stores 103 and is done from frame 104 on. Before Hide is called,
        /// int.MaxValue keeps this false.
        /// </summary>
        public bool HideDone => Time.Frame > _hiddenAt;

        public void Show() => Trace.Add("show");

        public void Hide()
        {
            Trace.Add("hide");
            _hiddenAt = Time.Frame + 3;
        }
    }
}
