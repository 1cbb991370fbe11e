using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Shots;

/// <summary>Texts that take turns in one label: where a shot shows one fish's name, every other fish's must fit too.</summary>
static class TextFamilies
{
    const int FirstGuideLine = 1_900_000, LastGuideLine = 1_999_999;

    /// <summary>A text may be in two families, as a name that needs no short form is. The shorter family comes first.</summary>
    public static List<string[]> Of(ShippedTables tables, string code)
    {
        IEnumerable<int>[] families =
        [
            tables.Fish.Values.Select(fish => fish.shortName),
            tables.Fish.Values.Select(fish => fish.name),
            tables.Fish.Values.Select(fish => fish.desc),
            tables.HookFish.Values.Select(fish => fish.name),
            tables.HookFish.Values.Select(fish => fish.desc),
            tables.Customers.Values.Select(customer => customer.name),
            tables.Customers.Values.Select(customer => customer.desc),
            tables.Rooms.Values.Select(room => room.name),
            tables.Rooms.Values.Select(room => room.desc),
            tables.Units.Values.SelectMany(unit => unit.name),
            tables.Units.Values.SelectMany(unit => unit.desc),
            tables.Boats.Values.Select(boat => boat.name),
            tables.BoatUnits.Values.Select(unit => unit.name),
            tables.BoatNames.Select(boat => boat.name),
            tables.English.Keys.Where(id => id is >= FirstGuideLine and <= LastGuideLine),
        ];
        return [.. families.Select(ids => ids.Distinct().Select(id => tables.Languages[code][id]).ToArray())];
    }
}
