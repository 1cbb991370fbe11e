namespace Tollbrink.Game.Model.Boats;

/// <summary>A boat's stats: those of its level, plus the units bought at that level.</summary>
public sealed record BoatProperty(int capacity, int boatRating, double revenue, double valuation)
{
    public static BoatProperty Of(BoatDesignData boat, int level) =>
        new(boat.capacity.At(level), boat.boatValue.At(level), boat.revenue.At(level), boat.valuation.At(level));

    public BoatProperty With(BoatUnitDesignData unit) =>
        new(capacity, boatRating + unit.boatRating, revenue + unit.revenue, valuation + unit.valuation);
}
