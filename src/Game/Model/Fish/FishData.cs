/*
 * Joins a fish's fixed design row to its save row, which it changes in place. The constructor
 * first forces the star into the range that the cost array allows. FishModel calls AddCount and
 * Starup, then rebuilds its unscheduled list after a first card or a new star.
 */
namespace Tollbrink.Game.Model.Fish;

/// <summary>A fish card: its stars, its spare copies and its boat.</summary>
public sealed class FishData
{
    public FishData(FishDesignData designData, FishSaveData saveData)
    {
        (DesignData, SaveData) = (designData, saveData);
        saveData.star = Math.Clamp(saveData.star, 0, MaxStar);
        saveData.count = SaveRepair.Count(saveData.count);
    }

    public FishDesignData DesignData { get; }
    public FishSaveData SaveData { get; }

    public int MaxStar => DesignData.starupCost.Length;

    public bool IsMaxStar() => SaveData.star >= MaxStar;

    /// <summary>
    /// With costs [2, 5], star 1 needs 5 copies; star 2 is the maximum and gives 0.
    /// </summary>
    public int GetStarupCost() => IsMaxStar() ? 0 : DesignData.starupCost[SaveData.star];

    public bool CanStarup() => !IsMaxStar() && SaveData.count >= GetStarupCost();

    public double GetRevenue() => GetRevenue(SaveData.star);

    public double GetRevenue(int star) => star >= 0 && star <= MaxStar ? DesignData.revenue.At(star) : 0;

    public double GetValuation() => DesignData.valuation.At(SaveData.star);

    public void Schedule(int boatId) => SaveData.boatId = boatId;

    internal bool Starup()
    {
        if (!CanStarup())
            return false;

        // Pay before raising the star: the cost is read from the current star, so the other order
        // would charge the next step's price.
        SaveData.count -= GetStarupCost();
        SaveData.star++;
        return true;
    }

    /// <summary>Takes a card. The first unlocks the fish and gives true; the others are spare copies.</summary>
    internal bool AddCount()
    {
        var isNew = !SaveData.unlock;
        if (isNew)
            SaveData.unlock = true;
        else
            SaveData.count++;
        return isNew;
    }
}
