/*
 * Moves a boat through its round trip and keeps model, wake and HUD in step with Status. SailOut
 * leads through SailingOut to Fishing; Return leads through BackIn, over the In and Park routes,
 * to InDock. Each leg's end callback starts the next step. Show applies a status, and Announce
 * also fires the status event.
 */
using Tollbrink.Engine.Splines;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.World.Maker;

namespace Tollbrink.Game.World.Boats;

/// <summary>One fishing boat on the map, and its way out to sea and back.</summary>
public sealed partial class BoatEntityCtrl(BoatData boatData) : Component
{
    const float OutSeconds = 10;
    const float InSeconds = 7;
    const float ParkSeconds = 10;

    SceneObject? _trigger;

    public BoatData BoatData { get; } = boatData;

    public BoatStatus Status { get; private set; }

    public BoatBody Body { get => field ?? throw new InvalidOperationException($"Boat {Name} is not loaded."); private set; }

    public void Load()
    {
        _trigger = MakerController.Instance.LoadModObject(BoatData.DesignData.triggerMod, Owner);
        _trigger?.Get<ColliderObject>()?.AddListener(() => BoatController.Instance.TryOpenBoatView(BoatData.DesignData.id));

        // Trips are not saved, but a boat that ought to be out is shown out.
        var clock = ClockModel.Instance;
        // For an hour with a fish, a built boat loaded at minute 20 starts as Fishing, and one
        // loaded at minute 30 starts InDock. Status must be set before LoadBoatMod, which chooses
        // the boat's place by it.
        Status = BoatData.IsBuilt && clock.Minute < 30 && BoatData.GetCurFishId(clock.Hour) != 0 ? BoatStatus.Fishing : BoatStatus.InDock;
        LoadBoatMod();
    }

    public void UnlockUnit(int unitId)
    {
        Body.ShowUnit(unitId);
        UpdateBoatHud();
    }

    /// <summary>Swaps the model. A leg under way ends at once, because each level has its own routes.</summary>
    public void OnUpgrade()
    {
        // ToList reads the figures now; a lazy query would run only after the old body had been
        // destroyed and replaced.
        var kindsAboard = Body.Figures.Select(figure => figure.CustomerData.DesignData.id).ToList();
        Body.Destroy();
        Status = Status is BoatStatus.SailingOut or BoatStatus.Fishing ? BoatStatus.Fishing : BoatStatus.InDock;
        LoadBoatMod();
        kindsAboard.ForEach(kind => Body.SeatFigure(kind, BoatExitSpike));
        Body.CelebrateUpgrade();
    }

    /// <summary>Heads home, if the boat is out fishing.</summary>
    public void Return()
    {
        if (Status != BoatStatus.Fishing)
            return;

        Body.Animate.Play(Route("In"), InSeconds, OnCheckPoint, slowsDown: true);
        Announce(BoatStatus.BackIn);
    }

    void SailOut()
    {
        // Reaching the fishing ground goes through Show alone, so no status event is fired for it.
        Body.Animate.Play(Route("Out"), OutSeconds, () => Show(BoatStatus.Fishing));
        Announce(BoatStatus.SailingOut);
    }

    /// <summary>
    /// Status stays BackIn through both homeward legs, 7 and then 10 seconds, and becomes InDock
    /// only when parking ends.
    /// </summary>
    void OnCheckPoint() => Body.Animate.Play(Route("Park"), ParkSeconds, () => Announce(BoatStatus.InDock), backwards: true);

    void LoadBoatMod()
    {
        Body = new BoatBody(BoatData, BoatData.GetMod(), Owner);
        // Puts the boat on the route it will take next: In when it is out fishing, Out when it is
        // docked.
        Body.Animate.Place(Route(Status == BoatStatus.Fishing ? "In" : "Out"));
        UpdateBoatHud();
    }

    /// <summary>
    /// Level 0 uses the routes of level 1: index 2 at level 0 gives "BoatSpine2/lv1/Spline_Out" for
    /// the Out leg.
    /// </summary>
    SplinePath Route(string leg) => SplinePath.Find($"BoatSpine{BoatData.Index}/lv{Math.Max(BoatData.SaveData.level, 1)}/Spline_{leg}");

    void Announce(BoatStatus status)
    {
        Show(status);
        BoatUpdateStatusArgs.Fire(this, BoatData.DesignData.id);
    }

    void Show(BoatStatus status)
    {
        Status = status;
        Body.ShowWake(status is BoatStatus.SailingOut or BoatStatus.BackIn);
        UpdateBoatHud();
    }
}
