using Tollbrink.Game.Progression.Tracking;

namespace Tollbrink.Game.Model.Customers;

/// <summary>Where a milestone reward stands.</summary>
public enum CustomerRewardStatus
{
    InValid = 0,
    Valid = 1,
    Claimed = 2,
    ExtraClaimed = 3,
}

/// <summary>A kind of customer: its stars, its milestone rewards and the revenue bonus that they add up to.</summary>
public sealed class CustomerData
{
    // The save numbers a reward's states differently from CustomerRewardStatus.
    const int SavedOpen = 0;
    const int SavedClaimed = 1;
    const int SavedExtraClaimed = 2;

    public CustomerData(CustomerDesignData designData, CustomerSaveData saveData)
    {
        (DesignData, SaveData) = (designData, saveData);
        saveData.exp = Math.Clamp(saveData.exp, 0, MaxExp);
        saveData.unclaimExp = SaveRepair.Count(saveData.unclaimExp);
        var saved = saveData.claimRewardStatus ?? [];
        var padded = Enumerable.Range(0, Math.Max(saved.Length, designData.gemRewards.Length)).Select(saved.ElementAtOrDefault);
        saveData.claimRewardStatus = [.. padded.Select(status => Math.Clamp(status, SavedOpen, SavedExtraClaimed))];
        _CalRevenueIncreaseRatio();
    }

    public CustomerDesignData DesignData { get; }
    public CustomerSaveData SaveData { get; }

    /// <summary>Percent: the kind's own bonus plus that of its claimed rewards.</summary>
    public int RevenueIncreaseRatio { get; private set; }

    int MaxExp => DesignData.expMilestones.LastOrDefault();

    /// <summary>The least rating of that kind which pleases this kind of customer.</summary>
    public int GetNeed(RatingType ratingType) => ratingType switch
    {
        RatingType.Rest => DesignData.restNeed,
        RatingType.Entertainment => DesignData.entertainmentNeed,
        _ => DesignData.boatNeed,
    };

    public void AddExp(int exp) => SaveData.exp += exp;

    public int GetStar()
    {
        var stars = 0;
        while (stars < DesignData.expMilestones.Length && SaveData.exp >= DesignData.expMilestones[stars])
            stars++;
        return stars;
    }

    public double GetValuation() => DesignData.valuation.At(GetStar());

    public CustomerRewardStatus GetRewardStatus(int index) => _Saved(index) switch
    {
        SavedClaimed => CustomerRewardStatus.Claimed,
        SavedExtraClaimed => CustomerRewardStatus.ExtraClaimed,
        SavedOpen when index < GetStar() => CustomerRewardStatus.Valid,
        _ => CustomerRewardStatus.InValid,
    };

    /// <summary>Some reward waits for its first claim, or for its second with a video.</summary>
    public bool HasCustomerRewardValid()
    {
        for (var index = 0; index < DesignData.gemRewards.Length; index++)
        {
            if (GetRewardStatus(index) is CustomerRewardStatus.Valid or CustomerRewardStatus.Claimed)
                return true;
        }
        return false;
    }

    /// <summary>The caller has checked the milestone, and pays the gems.</summary>
    public void ClaimReward(int index)
    {
        if (_Saved(index) != SavedOpen || index >= DesignData.revenueIncreaseRewards.Length)
            return;

        SaveData.claimRewardStatus[index] = SavedClaimed;
        _CalRevenueIncreaseRatio();
        CustomerRewardClaimEventArgs.Fire(this, DesignData.id);
        TrackUtil.TrackCustomer(this, "claim_reward");
    }

    public void ExtraClaimReward(int index)
    {
        if (_Saved(index) != SavedClaimed)
            return;

        SaveData.claimRewardStatus[index] = SavedExtraClaimed;
        CustomerRewardClaimEventArgs.Fire(this, DesignData.id);
    }

    public void Satisfy(int amount)
    {
        SaveData.exp = Math.Min(SaveData.exp + amount, MaxExp);
        TrackUtil.TrackCustomer(this, "get_review");
    }

    int? _Saved(int index) => index >= 0 && index < DesignData.gemRewards.Length ? SaveData.claimRewardStatus[index] : null;

    void _CalRevenueIncreaseRatio() => RevenueIncreaseRatio =
        DesignData.revenueIncreaseRatio + DesignData.revenueIncreaseRewards.Where((_, index) => _Saved(index) > SavedOpen).Sum();
}
