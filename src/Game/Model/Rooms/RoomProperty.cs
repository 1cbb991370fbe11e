namespace Tollbrink.Game.Model.Rooms;

/// <summary>The summable stats of a unit at one level, of a room, or of the whole resort.</summary>
public sealed class RoomProperty
{
    /// <summary>Cash for each customer served.</summary>
    public double revenue;
    public float customerTraffic;
    public float globalServeEfficiency;
    public float localServeEfficiency;
    public int powerAdd;
    public int powerCost;
    public int restCapacity;
    public int entertainmentCapacity;
    public int entertainmentRating;
    public int restRating;
    public double valuation;

    /// <summary>Seconds that a desk takes for one customer.</summary>
    public float serveTime => GameDefine.GameDefaultTime / (localServeEfficiency + globalServeEfficiency);

    public void Reset()
    {
        revenue = valuation = 0;
        customerTraffic = globalServeEfficiency = localServeEfficiency = 0;
        powerAdd = powerCost = restCapacity = entertainmentCapacity = entertainmentRating = restRating = 0;
    }

    public void Add(RoomProperty p)
    {
        revenue += p.revenue;
        customerTraffic += p.customerTraffic;
        globalServeEfficiency += p.globalServeEfficiency;
        localServeEfficiency += p.localServeEfficiency;
        powerAdd += p.powerAdd;
        powerCost += p.powerCost;
        restCapacity += p.restCapacity;
        entertainmentCapacity += p.entertainmentCapacity;
        entertainmentRating += p.entertainmentRating;
        restRating += p.restRating;
        valuation += p.valuation;
    }

    /// <summary>Becomes the stats of a unit at a level; above its highest, those of the highest.</summary>
    public void Refresh(RoomUnitDesignData unit, int level)
    {
        level = Math.Min(level, unit.maxLevel);
        revenue = unit.revenue.At(level);
        customerTraffic = unit.customerTraffic.At(level);
        globalServeEfficiency = unit.globalServeEfficiency.At(level);
        localServeEfficiency = unit.localServeEfficiency.At(level);
        powerAdd = unit.powerAdd.At(level);
        powerCost = unit.powerCost.At(level);
        restCapacity = unit.restCapacity.At(level);
        entertainmentCapacity = unit.entertainmentCapacity.At(level);
        entertainmentRating = unit.entertainment.At(level);
        restRating = unit.rest.At(level);
        valuation = unit.valuation.At(level);
    }
}
