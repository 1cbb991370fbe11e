using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Splines;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Effects;

namespace Tollbrink.Game.World.Boats;

/// <summary>A boat's model at one level, with its units, wake and seated figures. The map and the preview each have their own.</summary>
public sealed class BoatBody
{
    const string PopTrigger = "Show";
    const float UpgradeEffectScale = 3;

    readonly BoatData _boatData;
    readonly SceneObject? _wake;
    readonly Dictionary<int, SceneObject> _unitMods = [];
    readonly List<BoatCustomerSeat> _freeSeats;
    readonly Queue<(CustomerEntityCtrl Figure, BoatCustomerSeat Seat)> _seated = new();

    /// <param name="boatData">The boat.</param>
    /// <param name="mod">The address of its model.</param>
    /// <param name="parent">What the model goes under.</param>
    /// <param name="fishing">Figures stand at the fishing places instead of sitting on the seats.</param>
    public BoatBody(BoatData boatData, string mod, SceneObject parent, bool fishing = false)
    {
        _boatData = boatData;
        Mod = AssetLoader.Instantiate(mod, parent) ?? parent.AddChild("Boat");
        Animate = Mod.Add<SplineFollower>();
        _wake = Mod.Find("Boat_Mod/Boat_Body/FlareSharpGreen");
        ShowWake(false);
        _freeSeats = fishing
            ? FindSeats("Fishing", boatData.GetCustomerFishingSeatCount())
            : FindSeats("Customer", boatData.GetCustomerSeatCount());

        foreach (var unit in boatData.GetCurUnitDatas())
        {
            if (unit.mod is "" || Mod.Find($"Boat_Mod/{unit.mod}") is not { } unitMod)
                continue;
            _unitMods[unit.id] = unitMod;
            unitMod.SetActive(boatData.IsUnitUnlock(unit.id));
        }
    }

    public SceneObject Mod { get; }

    public SplineFollower Animate { get; }

    /// <summary>In the order they came aboard.</summary>
    public IEnumerable<CustomerEntityCtrl> Figures => _seated.Select(seated => seated.Figure);

    public void ShowWake(bool shown) => _wake?.SetActive(shown);

    public void ShowUnit(int unitId)
    {
        if (!_unitMods.TryGetValue(unitId, out var unitMod))
            return;

        unitMod.SetActive(true);
        unitMod.Get<Animator>()?.SetTrigger(PopTrigger);
    }

    public void CelebrateUpgrade()
    {
        Mod.Find("Boat_Mod")?.Get<Animator>()?.SetTrigger(PopTrigger);
        var deck = Mod.Position + BoatDefine.EffectOffset;
        EffectController.Instance.CreateEffect(EffectType.Upgrade, deck, new(UpgradeEffectScale), Vector3.Zero);
    }

    /// <summary>Puts a figure of that kind on the next free seat. A passenger beyond the seats travels unseen.</summary>
    public void SeatFigure(int customerId, SpikeAssetData spawnSpike)
    {
        if (_freeSeats is not [var seat, ..] || CustomerController.Instance.SpawnCustomer(spawnSpike, customerId) is not { } figure)
            return;

        _freeSeats.RemoveAt(0);
        _seated.Enqueue((figure, seat));
        figure.Owner.SetParent(seat.Owner);
        figure.Owner.LocalPosition = Vector3.Zero;
        figure.Owner.LocalRotation = Quaternion.Identity;
        figure.Puppet.Rotation.DisableRotate();
        figure.AddActBehaviour(seat.animator).DoBehaviour();
    }

    public void ReleaseFirstFigure()
    {
        if (!_seated.TryDequeue(out var first))
            return;

        _freeSeats.Add(first.Seat);
        first.Figure.Release();
    }

    /// <summary>The figures go back to their pools first: they are children of the model.</summary>
    public void Destroy()
    {
        while (_seated.Count > 0)
            ReleaseFirstFigure();
        Mod.DestroyNow();
    }

    List<BoatCustomerSeat> FindSeats(string group, int count) =>
    [
        .. Enumerable.Range(1, count)
            .Select(number => Mod.Find($"{group}/Boat_{_boatData.Index}_{_boatData.SaveData.level}_{group}_{number}"))
            .Select(seat => seat?.Get<BoatCustomerSeat>())
            .OfType<BoatCustomerSeat>(),
    ];
}
