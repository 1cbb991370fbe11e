using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Hook;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.Currencies;

/// <summary>How windows take the player's money. Whoever has too little is offered more.</summary>
public static class Purse
{
    /// <summary>Spends the price, or nothing. Be sure first that the thing can be given.</summary>
    public static bool Spend(CurrencyType type, double price, string source) =>
        CanAfford(type, price) && CurrencyModel.Instance.ConsumeCurrency(type, price, TrackResuseData.Create(source));

    public static bool CanAfford(CurrencyType type, double price)
    {
        if (CurrencyModelQuery.IsEnough(type, price))
            return true;

        _OfferMore(type, price);
        return false;
    }

    /// <summary>Leads to more gems, for something that the shop sells too.</summary>
    public static void OfferGems(double price)
    {
        if (UIFramework.Instance.GetWindow<ShopView>() is { } shop)
            shop.ForwardCategory(ShopProductCategory.GemPack);
        else
            GemLackView.ShowView(price);
    }

    static void _OfferMore(CurrencyType type, double price)
    {
        switch (type)
        {
            case CurrencyType.Cash:
                CashLackView.ShowView(price);
                break;
            case CurrencyType.Bait:
                HookBaitLackView.ShowView();
                break;
            case CurrencyType.Gem:
                GemLackView.ShowView(price);
                break;
        }
    }
}
