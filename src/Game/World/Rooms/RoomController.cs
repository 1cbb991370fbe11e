/*
 * Creates a controller for each room in RoomModel, keeps them by id and starts them. Load fetches
 * the assets, builds the rooms one by one and only then begins to listen for events; OnLoaded
 * afterwards sets the rooms running and refills them. Requests to upgrade go to the model alone,
 * and the rooms follow when its events come back through the handlers.
 */
using Tollbrink.Engine.Rendering;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Vip;
using Tollbrink.Game.Windows.Rooms;
using Tollbrink.Game.World.Rooms.Arrival;
using Tollbrink.Game.World.Rooms.Entertainment;
using Tollbrink.Game.World.Rooms.Seating;

namespace Tollbrink.Game.World.Rooms;

/// <summary>Owns the rooms of the map, and routes customers between them.</summary>
public sealed partial class RoomController : ControllerBase
{
    /// <summary>
    /// Holds the rooms of all kinds; the two lists below hold some of the same objects again, for
    /// the draws among one kind. LoadRoomEntity fills all three together.
    /// </summary>
    readonly Dictionary<int, RoomEntityCtrl> _roomCtrls = [];
    readonly List<RestRoomEntityCtrl> _restRoomCtrls = [];
    readonly List<EntertainmentRoomEntityCtrl> _entertainmentRoomCtrls = [];

    /// <summary>
    /// The default stands in until Load has run, and after it if the asset is not found, so units
    /// never have to check for null.
    /// </summary>
    public Material UnitNormalMat { get; private set; } = Material.Default;

    public Material UnitPreviewMat { get; private set; } = Material.Default;

    public Material UnitHighlightMat { get; private set; } = Material.Default;

    public IReadOnlyCollection<RoomEntityCtrl> Rooms => _roomCtrls.Values;

    /// <summary>
    /// Looked up on first use and then kept, so it must not be read before Load has made the room.
    /// </summary>
    public EntryRoomEntityCtrl EntryRoom => field ??= TheOnly<EntryRoomEntityCtrl>();

    public ReceptionRoomEntityCtrl Reception => field ??= TheOnly<ReceptionRoomEntityCtrl>();

    public WaitingRoomEntityCtrl WaitingHall => field ??= TheOnly<WaitingRoomEntityCtrl>();

    public ExitRoomEntityCtrl ExitRoom => field ??= TheOnly<ExitRoomEntityCtrl>();

    public override async Task Load()
    {
        var scene = GameEntry.CurScene.SceneData.frameworkData;
        UnitNormalMat = Owner.LoadAsset<Material>(scene.normalMatPath) ?? Material.Default;
        UnitPreviewMat = Owner.LoadAsset<Material>(scene.previewMatPath) ?? Material.Default;
        UnitHighlightMat = Owner.LoadAsset<Material>(scene.highlightMatPath) ?? Material.Default;
        LoadSounds();

        foreach (var roomData in RoomModel.Instance.RoomDatas.Values)
        {
            LoadRoomEntity(roomData);

            // A room a frame keeps the loading view moving.
            await Wait.NextFrame(this);
        }

        // Last, because the handlers walk _roomCtrls: an event between two frames of the loop
        // would reach only the rooms made so far.
        _InitListener();
    }

    public override void OnLoaded(int preSceneId, int curSceneId)
    {
        var refills = FeatureModel.Instance.IsUnlocked(FeatureType.FakeCustomer);
        foreach (var room in _roomCtrls.Values)
        {
            room.Run();

            // Customers are not saved. Those who come back are counted anew, and the count must not keep the others' places.
            var saved = room.RoomData.SaveData.curCustomerCount;
            // Cleared only after it has been read: with 12 saved, the count drops to 0 and a built
            // room is asked to bring back 12. An unbuilt room, or any room while the feature is
            // locked, stays at 0.
            room.RoomData.SaveData.curCustomerCount = 0;
            if (refills && room.IsBuilt)
                room.InitFakeCustomer(saved);
        }
    }

    public RoomEntityCtrl? GetRoomCtrl(int roomId) => _roomCtrls.GetValueOrDefault(roomId);

    /// <summary>Opens the room's window, pointing at a unit unless that is 0. A plot that cannot be built on yet has none.</summary>
    public void TryOpenRoomView(int roomId, int unitId = 0)
    {
        if (RoomModel.Instance.GetRoomData(roomId) is not { } room)
            return;

        if (room.IsBuilt)
            RoomUpgradeView.ShowView(room, CameraController.Current.OrthSize, unitId);
        else if (IsUpgradeRankEnough(roomId) && room.CheckRequireRoom())
            RoomBuildingView.ShowView(room, CameraController.Current.OrthSize);
    }

    /// <summary>
    /// Only the model is told here. The room arms its timer and changes its signs in OnUpgrade,
    /// once the event arrives.
    /// </summary>
    public void UpgradeRoom(int roomId) => RoomModel.Instance.UpgradeRoom(roomId);

    /// <summary>
    /// Also called by a room's own timer when the upgrade time has run out.
    /// </summary>
    public void FinishUpgradeRoom(int roomId) => RoomModel.Instance.UpgradeRoomDone(roomId);

    public void SpeedupUpgradeRoom(int roomId) => RoomModel.Instance.SpeedupRoomUpgrade(roomId);

    public void UpgradeRoomUnit(int roomId, int unitId) => RoomModel.Instance.UpgradeRoomUnit(roomId, unitId);

    /// <summary>
    /// An unknown id gives false, as a rank that is too low does.
    /// </summary>
    public bool IsUpgradeRankEnough(int roomId) =>
        RoomModel.Instance.GetRoomData(roomId) is { } room && RankModel.Instance.GetCurRank() >= room.GetRequireRank();

    /// <summary>
    /// Reaching the limit already counts as full: if it were 2, two running upgrades would give
    /// true.
    /// </summary>
    public bool IsUpgradingRoomFull() =>
        RoomModel.Instance.GetUpgradingRoomCount()
        >= (VipModel.Instance.IsVip ? RoomDefine.VipUpgradeCountLimit : RoomDefine.NormalUpgradeCountLimit);

    void LoadRoomEntity(RoomData roomData)
    {
        // The last arm covers types without a class of their own, whose rooms take no customers.
        // It also gives the switch its common type, RoomEntityCtrl.
        var room = roomData.DesignData.roomType switch
        {
            RoomType.Exit => new ExitRoomEntityCtrl(roomData),
            RoomType.Entry => new EntryRoomEntityCtrl(roomData),
            RoomType.Reception => new ReceptionRoomEntityCtrl(roomData),
            RoomType.Rest => new RestRoomEntityCtrl(roomData),
            RoomType.TrialFishing => new TrailRoomEntityCtrl(roomData),
            RoomType.Resturant => new ResturantRoomEntityCtrl(roomData),
            RoomType.EquipStore => new StoreRoomEntityCtrl(roomData),
            RoomType.Exhibition => new ExpoRoomEntityCtrl(roomData),
            RoomType.WaitingHall => new WaitingRoomEntityCtrl(roomData),
            _ => new RoomEntityCtrl(roomData),
        };
        // Loaded before it is registered, so while its Load runs GetRoomCtrl does not find the
        // room yet.
        Owner.AddChild($"{room.RoomId}").Add(room).Load();

        _roomCtrls[room.RoomId] = room;
        // Sorted by class rather than by room type, so a new subclass of either kind joins the
        // right list without a change here.
        if (room is RestRoomEntityCtrl rest)
            _restRoomCtrls.Add(rest);
        else if (room is EntertainmentRoomEntityCtrl entertainment)
            _entertainmentRoomCtrls.Add(entertainment);
    }

    /// <summary>
    /// Needs at least one such room, since Last throws on an empty sequence.
    /// </summary>
    T TheOnly<T>() => _roomCtrls.Values.OfType<T>().Last();
}
