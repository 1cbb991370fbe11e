/*
 * Ties the boats on the map to the boat model. Load creates an entity for each boat in the model
 * and then starts to listen for clock, rank, unit and upgrade events. UpgradeBoat and
 * UnlockBoatUnit only call the model; the boat, and the preview if it shows that boat, change when
 * the matching event arrives. The clock handler moves the same list of boats through their trips.
 */
using Tollbrink.Engine.Audio;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Windows.Boats;

namespace Tollbrink.Game.World.Boats;

/// <summary>Owns the fishing boats and the preview of one, and keeps them in step with the boat model.</summary>
public sealed partial class BoatController : ControllerBase
{
    static readonly Vector3 PreviewPosition = new(9999);

    readonly List<BoatEntityCtrl> _boatCtrls = [];
    (BoatEntityCtrl Boat, BoatPreviewEntityCtrl Copy)? _preview;
    SoundClip? _prepareSound;
    SoundClip? _sailSound;
    SoundClip? _dockSound;
    SoundClip? _upgradeSound;

    public IReadOnlyList<BoatEntityCtrl> Boats => _boatCtrls;

    public override Task Load()
    {
        foreach (var boatData in BoatModel.Instance.BoatDatas)
        {
            var boat = Owner.AddChild($"{boatData.DesignData.id}").Add(new BoatEntityCtrl(boatData));
            boat.Load();
            _boatCtrls.Add(boat);
        }

        _prepareSound = Owner.LoadAsset<SoundClip>(BoatDefine.BoatPrepareAudio);
        _sailSound = Owner.LoadAsset<SoundClip>(BoatDefine.BoatSailAudio);
        _dockSound = Owner.LoadAsset<SoundClip>(BoatDefine.BoatDockAudio);
        _upgradeSound = Owner.LoadAsset<SoundClip>(BoatDefine.BoatUpgradeAudio);
        // Listening starts last, as the handlers use the boats and sounds loaded above.
        ClockUpdateEventArgs.AddListener(_OnClockUpdate);
        RankUpdateEventArgs.AddListener(_OnRankUpdate);
        BoatUnitUnlockEventArgs.AddListener(_OnUnitUnlock);
        BoatUpgradeEventArgs.AddListener(_OnUpgrade);
        return Task.CompletedTask;
    }

    public BoatEntityCtrl? GetBoatCtrl(int boatId) => _boatCtrls.Find(boat => boat.BoatData.DesignData.id == boatId);

    /// <summary>Opens the boat's window, pointing at a fitting unless that is 0. A boat of a higher rank has none.</summary>
    public void TryOpenBoatView(int boatId, int defaultUnitId = 0)
    {
        if (BoatModel.Instance.GetData(boatId) is not { } boat)
            return;

        // A built boat opens without a look at the rank. An unbuilt one opens its building window
        // only from the required rank on, and defaultUnitId has no effect there.
        if (boat.IsBuilt)
            BoatUpgradeView.ShowView(boat, CameraController.Current.OrthSize, defaultUnitId);
        else if (RankModel.Instance.GetCurRank() >= boat.GetRankRequire())
            BoatBuildingView.ShowView(boat, CameraController.Current.OrthSize);
    }

    public void UpgradeBoat(int boatId) => BoatModel.Instance.UpgradeBoat(boatId);

    public void UnlockBoatUnit(int boatId, int unitId) => BoatModel.Instance.UnlockBoatUnit(boatId, unitId);

    /// <summary>Stores a whole timetable: twelve slots for each boat, and the fish that were left out of it.</summary>
    public void DoSchedule(
        IReadOnlyList<BoatData> boatDatas, IReadOnlyList<List<FishData?>> scheduleFishDatas, List<FishData> candidateFishDatas)
    {
        // The lists are matched by position, so the first boat gets the first list of slots. Zip
        // stops at the end of the shorter list, and boats beyond it are not rescheduled.
        foreach (var (boat, slots) in boatDatas.Zip(scheduleFishDatas))
        {
            BoatModel.Instance.Schedule(boat.DesignData.id, slots);
            slots.ForEach(fish => fish?.Schedule(boat.DesignData.id));
        }

        // The sign for an idle boat depends on the timetable, so the signs are refreshed once all
        // the slots are stored.
        UpdateBoatHuds();
        FishModel.Instance.ResetUnScheduledFishDatas(candidateFishDatas);
        ScheduleBoatFishEventArgs.Fire(this);
    }

    public void GuideScheduleFish(int boatId, int fishId, int index)
    {
        // Both ids are checked before anything is written, because the boat's slot and the fish's
        // own record have to change together. With an unknown boat or fish neither is touched.
        if (GetBoatCtrl(boatId) is not { } boat || FishModel.Instance.GetData(fishId) is null)
            return;

        boat.BoatData.Schedule(fishId, index);
        FishModel.Instance.GuideScheduleFish(boatId, fishId);
        boat.UpdateBoatHud();
    }

    public void LoadBoatPreviewMod(int boatId)
    {
        // The old preview goes first, even if no new one can be made, so there is at most one at a
        // time.
        UnloadBoatPreviewMod();
        if (GetBoatCtrl(boatId) is not { } boat || AssetLoader.Instantiate(BoatDefine.BoatPreviewModAssetPath) is not { } stage)
            return;

        stage.Position = PreviewPosition;
        _preview = (boat, stage.Require<BoatPreviewEntityCtrl>());
        _preview?.Copy.Show(boat);
    }

    public void UnloadBoatPreviewMod()
    {
        // The copy may already have been destroyed; then only the reference to it is dropped.
        if (_preview is { Copy.IsDestroyed: false } open)
            open.Copy.Close();
        _preview = null;
    }

    protected override void OnDestroy()
    {
        // Takes off the four listeners that Load added, so that no event reaches a destroyed
        // controller.
        ClockUpdateEventArgs.RemoveListener(_OnClockUpdate);
        RankUpdateEventArgs.RemoveListener(_OnRankUpdate);
        BoatUnitUnlockEventArgs.RemoveListener(_OnUnitUnlock);
        BoatUpgradeEventArgs.RemoveListener(_OnUpgrade);
    }

    void UpdateBoatHuds() => _boatCtrls.ForEach(boat => boat.UpdateBoatHud());

    /// <summary>
    /// Null when no preview is open or when it shows another boat, so callers can use ?. and leave
    /// it alone.
    /// </summary>
    BoatPreviewEntityCtrl? PreviewOf(BoatEntityCtrl boat) => _preview?.Boat == boat ? _preview?.Copy : null;

    /// <summary>
    /// The rank decides whether an unbuilt boat is seen at all, and whether a built one may show
    /// its upgrade sign.
    /// </summary>
    void _OnRankUpdate(object? sender, BaseEventArgs args) => UpdateBoatHuds();

    void _OnUnitUnlock(object? sender, BaseEventArgs args)
    {
        if (args is not BoatUnitUnlockEventArgs unlock || GetBoatCtrl(unlock.BoatId) is not { } boat)
            return;

        boat.UnlockUnit(unlock.UnitId);
        PreviewOf(boat)?.ShowUnit(unlock.UnitId);
    }

    void _OnUpgrade(object? sender, BaseEventArgs args)
    {
        if (args is not BoatUpgradeEventArgs upgrade || GetBoatCtrl(upgrade.BoatId) is not { } boat)
            return;

        boat.OnUpgrade();
        PreviewOf(boat)?.Show(boat, justUpgraded: true);
        AudioFramework.Instance.PlaySound(_upgradeSound);
    }
}
