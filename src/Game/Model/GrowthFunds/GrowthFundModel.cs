/*
 * Pairs each fund's design row with its save row in Init, then records claims and payment on that
 * save row and announces them. The amount reached is not stored here; callers pass it to the
 * lookups of GrowthFundData.
 */
namespace Tollbrink.Game.Model.GrowthFunds;

/// <summary>The growth funds. Their progress lives in other models, and callers grant the gems.</summary>
public sealed class GrowthFundModel : ModelBase
{
    readonly Dictionary<GrowthFundType, GrowthFundData> _growthFundDatas = [];

    /// <summary>In the order of the design table.</summary>
    public IReadOnlyDictionary<GrowthFundType, GrowthFundData> AllGrowthFundDatas => _growthFundDatas;

    public override void Init()
    {
        var saves = GetLocalSaveDataTable<GrowthFundSaveDataTable>();
        // Must precede the loop, whose GetOrAdd searches these rows.
        saves.values = SaveRepair.Rows(saves.values);
        // Rows are saved by design id but keyed here by fund type, so a second design of the same
        // type would make Add throw.
        foreach (var design in GetGlobalDesignDataTable<GrowthFundDesignDataTable>().values)
            _growthFundDatas.Add(design.fundType, new GrowthFundData(design, saves.GetOrAdd(design.id, new())));
    }

    /// <summary>
    /// Throws for a type without a design row, whereas the product lookup gives null.
    /// </summary>
    public GrowthFundData GetGrowthFundData(GrowthFundType fundType) => _growthFundDatas[fundType];

    public GrowthFundData? GetGrowthFundDataByProductId(string productId) =>
        _growthFundDatas.Values.FirstOrDefault(fund => fund.DesignData.productId == productId);

    public void SetClaim(GrowthFundType fundType, int index, bool free)
    {
        // A step already taken is not added twice, but the event still fires.
        GetGrowthFundData(fundType).ClaimReward(index, free);
        GrowthFundClaimEventArgs.Fire(this, fundType, index, free);
    }

    public void SetPaid(GrowthFundType fundType)
    {
        GetGrowthFundData(fundType).SaveData.paid = true;
        GrowthFundPaidEventArgs.Fire(this, fundType);
    }
}
