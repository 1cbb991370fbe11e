using Tollbrink.Game.Model.MapLayout;

namespace Tollbrink.Game.World.Customers;

/// <summary>The state of one customer's visit.</summary>
public sealed class CustomerEntityData
{
    const float SatisfyStep = 0.33f;

    public bool isRestSatisfied;
    public bool isEntertainmentSatisfied;
    public bool isBoatSatisfied;

    /// <summary>It has paid for its rest, which it does once a visit.</summary>
    public bool hasRested;

    public bool onSeat;
    public int entertainmentCount;

    /// <summary>The unit whose seat it holds, or 0.</summary>
    public int roomUnitId;

    /// <summary>Its place in whatever holds it; -1 once freed.</summary>
    public int seatIndex;

    /// <summary>Services left that take the fixed short time.</summary>
    public int speedupCount;

    /// <summary>Where it fetches its fishing gear on the way to a boat.</summary>
    public SpikeAssetData? equipSpike;

    /// <summary>The walkable spot beside the strict seat that it sits on.</summary>
    public SpikeAssetData? strictSpike;

    /// <summary>It carries its fishing gear.</summary>
    public bool isEquip = true;

    /// <summary>A third for each need that was met.</summary>
    public float GetSatisfyProgress() =>
        RoundUp(SatisfyStep * ((isRestSatisfied ? 1 : 0) + (isEntertainmentSatisfied ? 1 : 0) + (isBoatSatisfied ? 1 : 0)));

    public static float NextSatisfyProgress(float satisfyProgress) => RoundUp(satisfyProgress + SatisfyStep);

    static float RoundUp(float progress) => progress > 0.9f ? 1 : progress;
}
