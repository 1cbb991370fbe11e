namespace Tollbrink.Content.Map.Layout;

/// <summary>What a spot is for. The names are the words of the anchors that the rooms look up.</summary>
enum SpotKind
{
    Customer,
    Target,
    Line,
    Equip,
    Food,
}

/// <summary>A place at a piece of furniture where a guest sits or stands, in the piece's own frame.</summary>
readonly record struct Spot(SpotKind Kind, Pose Pose)
{
    /// <summary>Numbered through the whole room, not unit by unit.</summary>
    public bool BelongsToRoom => Kind is SpotKind.Equip or SpotKind.Food;

    /// <summary>Seats that guests are set onto, each from a place on the open floor that is given in the seat's own frame.</summary>
    public static Spot[] Seats(Pose from, params IEnumerable<Pose> seats) =>
        [.. seats.SelectMany(seat => new Spot[] { new(SpotKind.Customer, seat), new(SpotKind.Target, seat.Place(from)) })];

    public static Spot[] Standing(params IEnumerable<Pose> places) => Of(SpotKind.Customer, places);

    public static Spot[] Of(SpotKind kind, IEnumerable<Pose> places) => [.. places.Select(place => new Spot(kind, place))];
}
