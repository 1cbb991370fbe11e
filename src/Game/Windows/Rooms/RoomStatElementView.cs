/*
 * Shows one figure of one room on a tile whose icon and name are fixed when it is built.
 * UpdateView reads the room, the resort totals and the buffs afresh on each call and keeps none of
 * them, so the owner has to call it again after a unit upgrade or a buff change.
 */
using System.Globalization;
using Tollbrink.Game.Model.Buffs;
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Windows.Rooms;

/// <summary>One of a room's figures, buffs included.</summary>
public sealed class RoomStatElementView(Kit ui, RoomData room, RoomStatType stat) : Component
{
    readonly StatTile _tile = ui.Element(stat.ToString(), ui => new StatTile(ui, RoomStatDefine.ICON[stat], RoomStatDefine.NAME[stat]));

    public void UpdateView()
    {
        var (own, resort) = (room.Property, RoomModel.Instance.Property);
        // The room type's buff is a percentage on top of the general ratio: a ratio of 1.5 with a
        // buff of 20 gives 1.5 * (1 + 20 / 100) = 1.8.
        var revenueRatio = BuffModel.Instance.GetBuffAddRatio(BuffType.RevenueAddRatio)
            * (1 + _Buff(RoomDefine.ROOM_TYPE_REVENUE_BUFF_TYPE) / 100);
        var joy = _Buff(RoomDefine.ROOM_TYPE_JOY_BUFF_TYPE);
        // Both power figures come from the resort's totals, the others from this room. A stat
        // without an arm of its own falls through to the count of customer lines.
        _tile.Show(stat switch
        {
            RoomStatType.CustomerTraffic => StrDefine.StrTimeMinute.LocaleText(_Figure(own.customerTraffic, "0.##")),
            RoomStatType.ServeEfficiency => StrDefine.StrTimeMinute.LocaleText(_Figure(room.ServedPerMinute(), "0.###")),
            RoomStatType.PowerAdd => _Figure(resort.powerAdd),
            RoomStatType.PowerCost => _Figure(resort.powerCost),
            RoomStatType.RestCapacity => _Figure(own.restCapacity),
            RoomStatType.EntertainmentCapacity => _Figure(own.entertainmentCapacity),
            RoomStatType.Revenue => (own.revenue * revenueRatio).UnitString(Rounding.Down),
            RoomStatType.EntertainmentRating => _Figure(own.entertainmentRating + joy),
            RoomStatType.RestingRating => _Figure(own.restRating + joy),
            _ => _Figure(room.GetFuncUnitCount(RoomUnitFuncType.CustomerLine)),
        });
    }

    static string _Figure(float value, string format = "0") => value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>
    /// A room type without an entry yields 0, which leaves both the revenue factor and the ratings
    /// unchanged.
    /// </summary>
    float _Buff(IReadOnlyDictionary<RoomType, BuffType> buffs) =>
        buffs.TryGetValue(room.DesignData.roomType, out var buff) ? BuffModel.Instance.GetBuffValue(buff) : 0;
}
