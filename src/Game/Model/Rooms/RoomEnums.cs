namespace Tollbrink.Game.Model.Rooms;

/// <summary>The kinds of room.</summary>
public enum RoomType
{
    Null = 0,
    Power = 1,
    Exit = 2,
    Entry = 3,
    Reception = 4,
    Rest = 5,
    TrialFishing = 6,
    Resturant = 7,
    EquipStore = 8,
    Exhibition = 9,
    Reserve1 = 10,
    Reserve2 = 11,
    WaitingHall = 12,
}

/// <summary>Where a room stands; a build counts as an upgrade.</summary>
public enum RoomStatus
{
    UnBuilt = 0,
    Normal = 1,
    Upgrading = 2,
}

/// <summary>The stats that the room windows show.</summary>
public enum RoomStatType
{
    CustomerTraffic = 1,
    ServeEfficiency = 2,
    PowerAdd = 3,
    PowerCost = 4,
    RestCapacity = 5,
    EntertainmentCapacity = 6,
    Revenue = 7,
    EntertainmentRating = 8,
    RestingRating = 9,
    ReceptionCount = 10,
}

/// <summary>How a unit serves customers.</summary>
public enum RoomUnitFuncType
{
    Null = 0,
    CustomerLine = 1,
    CustomerAction = 2,
    CustomerActionStrict = 3,
    CustomerStay = 4,
    CustomerStayStrict = 5,
    CustomerLoafing = 6,
}
