namespace Tollbrink.Game.Model.Buffs;

/// <summary>What a buff raises: all revenue, or one room type's revenue (percent) or rating (points).</summary>
public enum BuffType
{
    RevenueAddRatio = 0,
    RestRevenueAddRatio = 1,
    RestJoyAddValue = 2,
    TrailRevenueAddRatio = 3,
    TrailJoyAddValue = 4,
    ResturantRevenueAddRatio = 5,
    ResturantJoyAddValue = 6,
    ExpoRevenueAddRatio = 7,
    ExpoJoyAddValue = 8,
    StoreRevenueAddRatio = 9,
    StoreJoyAddValue = 10,
    Reserve1RevenueAddRatio = 11,
    Reserve1JoyAddValue = 12,
    Reserve2RevenueAddRatio = 13,
    Reserve2JoyAddValue = 14,
}
