using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Progression.Store;

/// <summary>Measures the progress along the growth funds, and opens their paid tracks.</summary>
public sealed class GrowthFundController : ControllerBase
{
    static GrowthFundModel _Model => GrowthFundModel.Instance;

    public override void OnLoaded(int preSceneId, int curSceneId)
    {
        foreach (var (fundType, fund) in _Model.AllGrowthFundDatas)
            PurchaseController.Instance.AddRewardListener(fund.DesignData.productId, (_, _) => _Model.SetPaid(fundType));
    }

    public int GetGrowthFundProgress(GrowthFundType fundType) => fundType switch
    {
        GrowthFundType.Room => RoomModel.Instance.GetRoomTotalUnitLevel(),
        GrowthFundType.Hook => HookModel.Instance.GetTotalWeight(),
        GrowthFundType.Customer => CustomerModel.Instance.GetTotalExp(),
        _ => 0,
    };

    /// <summary>Whether the milestone has been reached.</summary>
    public bool IsActived(GrowthFundType fundType, int index) =>
        _Fund(fundType) is { } fund && GetGrowthFundProgress(fundType) >= fund.GetRequire(index);

    /// <summary>The first reached milestone with a reward left to claim, or -1.</summary>
    public int NearestUnClaimed(GrowthFundType fundType) => _Fund(fundType)?.GetNearestUnClaimed(GetGrowthFundProgress(fundType)) ?? -1;

    /// <summary>The last milestone reached; the first while there is none.</summary>
    public int NearestUnActived(GrowthFundType fundType) => _Fund(fundType)?.GetNearestUnActived(GetGrowthFundProgress(fundType)) ?? 0;

    static GrowthFundData? _Fund(GrowthFundType fundType) => _Model.AllGrowthFundDatas.GetValueOrDefault(fundType);
}
