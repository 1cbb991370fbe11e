using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Chests;
using Tollbrink.Game.Windows.Currencies;
using static Tollbrink.Game.Model.Chests.ChestDefine;

namespace Tollbrink.Game.Progression.Chests;

/// <summary>Takes a chest's price, draws its fish card and shows it.</summary>
public sealed class ChestController : ControllerBase
{
    /// <param name="chestId">For the ad chest, the caller has shown the video already.</param>
    /// <param name="isGemLackView">A want of gems opens their dialog even while the shop is open.</param>
    /// <param name="isRetry">Tells analytics that the player asked from the reward window.</param>
    public void OpenChest(int chestId, bool isGemLackView, bool isRetry)
    {
        var chests = ChestModel.Instance;
        if (!chests.CanOpenChest(chestId) || chests.GetChestConfig(chestId) is not { } chest || _Pay(chest, isGemLackView) is not { } paid)
            return;

        var (fish, isNew) = FishModel.Instance.RandomFish(chest.qualityRates);

        // The card and the cooldown reach the file together, so that a crash cannot reopen the chest.
        chests.UpdateChestOpenRecord(chestId);
        SaveDataTableFramework.Instance.SaveData();

        ChestRewardView.ShowView(chestId, fish, isNew);
        TrackUtil.TrackOpenChest(chestId, chest.quality, isRetry, paid.Word, paid.Cost);
    }

    static (string Word, int Cost)? _Pay(ChestCostConfig chest, bool isGemLackView) => chest.costType switch
    {
        ChestCostType.Free => ("free", 1),
        ChestCostType.Ad => ("ad", 1),
        ChestCostType.GemOrKey when _TryConsume(chest.keyType, KEYS_PER_OPENING, "open_chest_key") => ("key", KEYS_PER_OPENING),
        ChestCostType.GemOrKey when _TryConsumeGem(chest.costValue, isGemLackView) => ("gem", chest.costValue),
        _ => null,
    };

    static bool _TryConsumeGem(int cost, bool isGemLackView)
    {
        if (_TryConsume(CurrencyType.Gem, cost, "open_chest"))
            return true;

        if (isGemLackView)
            GemLackView.ShowView(cost);
        else
            Purse.OfferGems(cost);
        return false;
    }

    static bool _TryConsume(CurrencyType type, int cost, string source) =>
        CurrencyModel.Instance.ConsumeCurrency(type, cost, TrackResuseData.Create(source));
}
