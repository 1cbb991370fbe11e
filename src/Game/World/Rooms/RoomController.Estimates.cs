using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Buffs;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.World.Rooms;

// The resort's pace, set by the narrowest of its three bottlenecks: arrivals, reception and boats.
public sealed partial class RoomController
{
    /// <summary>Seconds between two customers that one rest room sends off to be entertained; 0 while nobody gets in.</summary>
    public float RestRoomDispatchInterval()
    {
        var admitted = AdmittedPerMinute();
        return admitted > 0 ? _restRoomCtrls.Count(room => room.IsBuilt) * GameDefine.GameDefaultTime / admitted : 0;
    }

    /// <summary>Customers a minute.</summary>
    public float ExpectWorldTraffic() => MathF.Min(BoatModel.Instance.ExpectTotalBoatEfficiency(), AdmittedPerMinute());

    /// <summary>Cash a second. It has a floor, so that rewards measured in time are never worthless.</summary>
    public double ExpectRevenue()
    {
        var traffic = ExpectWorldTraffic();
        var bonus = (1 + CustomerModel.Instance.AverageRevenueIncreaseRatio() / 100f)
            * BuffModel.Instance.GetBuffAddRatio(BuffType.RevenueAddRatio);
        var perMinute = BoatModel.Instance.ExpectTotalBoatRevenue(traffic) * bonus + RoomModel.Instance.ExpectRoomRevenue(traffic) * bonus;
        return (perMinute > RoomDefine.MinRevenuePerMin ? perMinute : RoomDefine.MinRevenuePerMin) / 60;
    }

    /// <summary>Customers a minute that the desks could check in.</summary>
    public float ServedPerMinute() => Reception.RoomData.ServedPerMinute();

    float AdmittedPerMinute() => MathF.Min(RoomModel.Instance.Property.customerTraffic, ServedPerMinute());
}
