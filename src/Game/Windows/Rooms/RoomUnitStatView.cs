/*
 * Lists a unit's stats as pills, each with its present value and the gain of the next level. The
 * table _Stats says which stats exist and how each is read, and the constructor makes one pill per
 * entry. UpdateView then walks table and pills side by side and hides those that have nothing to
 * show.
 */
using System.Globalization;
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Windows.Rooms;

/// <summary>What a unit gives and takes now, and what its next level adds. Stats that it lacks are left out.</summary>
public sealed class RoomUnitStatView : Component
{
    /// <summary>
    /// The order here is the order on screen. A null reader marks a stat that is not in
    /// RoomProperty and is worked out by _Desks instead.
    /// </summary>
    static readonly Stat[] _Stats =
    [
        new(RoomStatType.CustomerTraffic, stats => stats.customerTraffic),
        new(RoomStatType.ServeEfficiency, stats => stats.globalServeEfficiency + stats.localServeEfficiency),
        new(RoomStatType.RestCapacity, stats => stats.restCapacity),
        new(RoomStatType.EntertainmentCapacity, stats => stats.entertainmentCapacity),
        new(RoomStatType.Revenue, stats => stats.revenue),
        new(RoomStatType.EntertainmentRating, stats => stats.entertainmentRating),
        new(RoomStatType.RestingRating, stats => stats.restRating),
        new(RoomStatType.ReceptionCount, null),
        new(RoomStatType.PowerAdd, stats => stats.powerAdd),
        new(RoomStatType.PowerCost, stats => stats.powerCost),
    ];

    /// <summary>
    /// Runs parallel to _Stats: the pill at an index belongs to the stat at the same index, on
    /// which the Zip in UpdateView relies.
    /// </summary>
    readonly RoomUnitStatElementView[] _roomUnitElementItems;

    public RoomUnitStatView(Kit ui)
    {
        _roomUnitElementItems =
            Array.ConvertAll(_Stats, stat => ui.Element($"Unit{stat.Type}", ui => new RoomUnitStatElementView(ui, stat.Type)));
        ui.Row([.. _roomUnitElementItems]).Gapped(10).Aligning(Align.Start);
    }

    public void UpdateView(RoomUnitData unit)
    {
        foreach (var (stat, item) in _Stats.Zip(_roomUnitElementItems))
        {
            var (now, next) = stat.Read is { } read ? (read(unit.CurProp), read(unit.NextProp)) : _Desks(unit);
            // The threshold keeps rounding noise from counting as a gain. Going from 2 to 2.5
            // shows "2" and "(+0.5)"; an equal or lower next value shows no delta.
            var grows = next - now > GameDefine.FloatThreshold;
            // A stat that is still zero but will grow is shown too, so an unbuilt unit reveals
            // what it will bring.
            item.ShownIf(grows || now > GameDefine.FloatThreshold)
                .UpdateView(stat.Format(now), grows ? stat.Format(next - now) : "", isAdd: stat.Type != RoomStatType.PowerCost);
        }
    }

    /// <summary>
    /// A customer line counts as one desk from level 1 on: level 0 gives (0, 1) and shows a gain of
    /// 1, level 3 gives (1, 1) and shows none. Other units give (0, 0), which hides the pill.
    /// </summary>
    static (double Now, double Next) _Desks(RoomUnitData unit) =>
        unit.DesignData.function == RoomUnitFuncType.CustomerLine ? (Math.Min(unit.SaveData.level, 1), 1) : (0, 0);

    sealed record Stat(RoomStatType Type, Func<RoomProperty, double>? Read)
    {
        public string Format(double value) =>
            Type == RoomStatType.Revenue ? value.UnitString(Rounding.Down) : value.ToString("0.##", CultureInfo.InvariantCulture);
    }
}
