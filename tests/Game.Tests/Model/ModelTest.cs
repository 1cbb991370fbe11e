/*
 * Gives the model tests their common ground: a game started with the models loaded, short names
 * for the singletons, and helpers that read design rows, build rooms and boats and record events.
 * A test calls Open before anything else, since the game and its clock exist from then on. xUnit
 * makes a new instance for each test case and disposes it, which ends that case's game.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Buffs;
using Tollbrink.Game.Model.DailyRewards;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Gacha;
using Tollbrink.Game.Model.GemBank;
using Tollbrink.Game.Model.MainLevels;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Model.RateUs;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.World.Scenes;

namespace Tollbrink.Game.Tests.Model;

/// <summary>An empty map with every model on the shipped tables. A test that needs exact figures writes them in first.</summary>
public abstract class ModelTest : IDisposable
{
    TestGame? _game;

    protected static RoomModel Rooms => RoomModel.Instance;
    protected static BoatModel Boats => BoatModel.Instance;
    protected static FishModel Cards => FishModel.Instance;
    protected static CurrencyModel Wallet => CurrencyModel.Instance;
    protected static MainTaskModel MainTasks => MainTaskModel.Instance;

    /// <summary>
    /// Throws rather than returning null, so a test that forgets Open fails with a clear message.
    /// </summary>
    protected TestGame Game => _game ?? throw new InvalidOperationException("Open the map first.");
    protected SteppedClock Clock => Game.Host.Clock;

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Looks in the map's tables unless given another group. IsType fails on null and on a
    /// subclass, so the result is exactly T.
    /// </summary>
    protected static T Design<T>(string group = TestGame.MapSceneName) where T : class, IDesignDataTable =>
        Assert.IsType<T>(DesignDataTableFramework.Instance.GetDataTable<T>(group));

    protected static RoomData Room(RoomType type) => Assert.IsType<RoomData>(Rooms.GetRoomDataByType(type));

    protected static RoomUnitData FirstUnit(RoomData room) => room.UnitDatas.Values.First();

    protected static void Upgrade(RoomData room, RoomUnitData unit) => Rooms.UpgradeRoomUnit(room.DesignData.id, unit.DesignData.id);

    /// <summary>
    /// Does both halves of an upgrade at once, without waiting for its time to pass; the room
    /// enters the totals with the second.
    /// </summary>
    protected static void Build(RoomData room)
    {
        Rooms.UpgradeRoom(room.DesignData.id);
        Rooms.UpgradeRoomDone(room.DesignData.id);
    }

    protected static BoatData BuildBoat(int position = 0)
    {
        var boat = Boats.BoatDatas[position];
        Boats.UpgradeBoat(boat.DesignData.id);
        return boat;
    }

    /// <summary>What a handler reads from each event of a class, from now until the next restart.</summary>
    protected static List<TValue> Record<TEvent, TValue>(Func<TEvent, TValue> read) where TEvent : GameEvent<TEvent>, new()
    {
        var seen = new List<TValue>();
        // The read runs inside the handler, so it sees the models as they stand when the event is
        // delivered, not when it was raised.
        GameEvent<TEvent>.AddListener((_, e) => seen.Add(read((TEvent)e)));
        return seen;
    }

    /// <param name="retune">Runs before the models load, at every start.</param>
    protected void Open(Action? retune = null, HeadlessHost? host = null) => _game = TestGame.With(scene =>
    {
        // Comes first, so that figures the models derive while loading come from the changed
        // tables.
        retune?.Invoke();
        MapModels.AddTo(scene);
        scene.AddModel<MainLevelModel>();
        scene.AddModel<AdBuffModel>();
        scene.AddModel<RateUsModel>();
        scene.AddModel<GachaModel>();
        scene.AddModel<DailyTaskModel>();
        scene.AddModel<GemBankModel>();
        scene.AddModel<WelcomePackModel>();
        scene.AddModel<DailyRewardModel>();
    }, host: host);
}
