/*
 * Lets a FishCard show a gacha result, by clamping the result's tier to the card range and looking
 * up its brand as a fish, with a stock icon and no name if none is found.
 */
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Gacha;
using Tollbrink.Game.Windows.Fish;

namespace Tollbrink.Game.Windows.Gacha;

/// <summary>A result's brand is a fish, and its tier a card's.</summary>
static class GachaCards
{
    extension(GachaResult result)
    {
        public FishDefine.Tier Tier => (FishDefine.Tier)Math.Clamp(result.tier, (int)FishDefine.Tier.Blue, (int)FishDefine.Tier.Orange);
    }

    public static void Show(this FishCard card, GachaResult result)
    {
        var fish = FishModel.InstanceOrNull?.GetData(result.brandId)?.DesignData;
        card.Show(result.Tier, fish?.icon ?? Icons.Fish, fish?.shortName.LocaleText() ?? "");
    }
}
