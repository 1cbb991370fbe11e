using System.Globalization;

namespace Tollbrink.Device.Store;

/// <summary>A product as the store lists it. The pack step writes the listings from the game's catalog.</summary>
public sealed record StoreListing(string ProductId, string Name, int Cents)
{
    public const string Address = "Assets/Device/StoreListings.json";
    public const string Currency = "USD";

    public string PriceValue => (Cents / 100m).ToString("0.00", CultureInfo.InvariantCulture);
    public string PriceDisplay => "$" + PriceValue;
}
