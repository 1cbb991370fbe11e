using System.Globalization;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Playtest.Campaign;

/// <summary>The guests a minute that the pier, the desks and the boats can each take.</summary>
static class Bottlenecks
{
    const double MinutesADay = ClockDefine.ClockPerDay * ClockDefine.IntervalPerMinute / 60;

    /// <summary>All three, the narrowest first.</summary>
    public static string Describe()
    {
        (string Name, double Guests)[] flows =
        [
            ("arrivals", RoomModel.Instance.Property.customerTraffic),
            ("reception", RoomController.Instance.ServedPerMinute()),

            // The game's own estimate of the boats, from which it pays for time away, is well below what they carry.
            ("boats", BoatModel.Instance.BoatDatas.Sum(boat => boat.GetFishCount() * boat.Property.capacity) / MinutesADay),
        ];
        return string.Join(" < ", flows.OrderBy(flow => flow.Guests)
            .Select(flow => string.Create(CultureInfo.InvariantCulture, $"{flow.Name} {flow.Guests:0.0}")));
    }
}
