using Tollbrink.Game.World.Boats;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Huds;
using Tollbrink.Game.World.Navigation;
using Tollbrink.Game.World.Rooms;
using Tollbrink.Game.World.Rooms.Entertainment;
using Tollbrink.Game.World.Rooms.Seating;

namespace Tollbrink.Playtest.Soak;

/// <summary>Looks the running resort over, again and again, for customers who are stuck and for anything that has leaked.</summary>
public sealed class ResortWatch
{
    /// <summary>Seconds between two inspections.</summary>
    public const double Interval = 2;

    // Seconds. Nobody needs this long to cross the map, or to get through a queue.
    const double LongestWalk = 240;
    const double LongestService = 600;

    const float OffMeshTolerance = 0.1f;

    // Every place of the top resort, and two minutes of arrivals on the paths between them.
    const int MostCustomers = 450;

    // By visit rather than by customer, since a customer's object comes again as somebody else.
    Dictionary<CustomerEntityData, Sighting> _seen = [];

    /// <summary>What was found, each fault once.</summary>
    public HashSet<string> Stuck { get; } = [];

    public HashSet<string> Leaked { get; } = [];

    public int Peak { get; private set; }

    public void Inspect()
    {
        var live = CustomerController.Instance.Customers;
        var holders = Holders();
        Peak = Math.Max(Peak, live.Count);
        _seen = live.ToDictionary(customer => customer.EntityData, customer => Follow(customer, holders.GetValueOrDefault(customer)));

        foreach (var (customer, holder) in holders.Where(held => !held.Key.IsLive))
            Leaked.Add($"{holder.Owner} holds a customer who has left.");
        if (live.Count > MostCustomers)
            Leaked.Add($"More than {MostCustomers} customers are on the map.");
        if (HudController.Instance.Owner.Children.Count(hud => hud.IsActive) > 2 * live.Count)
            Leaked.Add("More HUDs are shown than the customers can carry.");
        CheckCounts(walking: live.Count - holders.Count);
    }

    /// <summary>Walks every object of the scene: too slow for each inspection.</summary>
    public void TakeCensus()
    {
        if (Stage.FindAll<CustomerEntityCtrl>().Except(CustomerController.Instance.Customers).Any())
            Leaked.Add("A customer is on the map but not on the controller's list.");
    }

    Dictionary<CustomerEntityCtrl, Component> Holders()
    {
        Dictionary<CustomerEntityCtrl, Component> holders = [];
        foreach (var room in RoomController.Instance.Rooms)
            Note(room, room.HeldCustomers);
        foreach (var boat in BoatController.Instance.Boats)
            Note(boat, boat.WaitingCustomers.Concat(boat.Body.Figures));
        return holders;

        void Note(Component holder, IEnumerable<CustomerEntityCtrl> customers)
        {
            foreach (var customer in customers.Where(customer => !holders.TryAdd(customer, holder)))
                Leaked.Add($"{holder.Owner} and {holders[customer].Owner} hold the same customer.");
        }
    }

    Sighting Follow(CustomerEntityCtrl customer, Component? holder)
    {
        var position = customer.Owner.Position;
        var last = _seen.GetValueOrDefault(customer.EntityData);
        var since = last is not null && last.Holder == holder ? last.Since : Time.Now;
        var isSeated = customer.EntityData.roomUnitId != 0 || customer.EntityData.strictSpike is not null
            || customer.Owner.GetInParents<BoatCustomerSeat>() is not null;
        var isOnMesh = isSeated || NavController.Instance.Mesh?.TryFindNearest(position, OffMeshTolerance, out _) == true;
        var isStill = holder is null && last is { Holder: null } && last.Position == position;

        var fault = holder switch
        {
            _ when position == Vector3.Zero => "is at the origin",

            // Twice running: for a single step, one who was just spawned or is getting up may be beside the mesh.
            _ when !isOnMesh && last is { IsOnMesh: false } => "is off the mesh",

            // Twice running: one who is turned away at a door retraces its steps, and can be seen at one spot going and coming.
            _ when isStill && last is { IsStill: true } => "stands still and belongs nowhere",
            null when Time.Now - since > LongestWalk => "never arrives",
            RoomEntityCtrl and not (RestRoomEntityCtrl or WaitingRoomEntityCtrl)
                when Time.Now - since > LongestService => "is never served",
            _ => null,
        };
        if (fault is not null)
            Stuck.Add($"A customer of {holder?.Name ?? "nobody"} at ({position.X:0}, {position.Z:0}) {fault}.");
        return new(position, holder, since, isOnMesh, isStill);
    }

    void CheckCounts(int walking)
    {
        var expected = 0;
        foreach (var room in RoomController.Instance.Rooms)
        {
            var held = room.HeldCustomers.Count();
            if (room.RoomData.IsRealRoom() && room.RoomData.SaveData.curCustomerCount != held)
                Leaked.Add($"Room {room.RoomId} counts other customers than it holds.");
            if (room is EntertainmentRoomEntityCtrl entertainment)
                expected += entertainment.MaxCustomerCount - held;
        }

        if (expected < 0 || expected > walking)
            Leaked.Add("The entertainment rooms expect customers who are not on their way.");
    }

    sealed record Sighting(Vector3 Position, Component? Holder, double Since, bool IsOnMesh, bool IsStill);
}
