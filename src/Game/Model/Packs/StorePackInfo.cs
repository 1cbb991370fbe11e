namespace Tollbrink.Game.Model.Packs;

/// <summary>A store product with a bonus on its first purchase.</summary>
public abstract record StorePackInfo(int packageId, string productId, int firstPurchaseBonus);
