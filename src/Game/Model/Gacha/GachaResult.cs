namespace Tollbrink.Game.Model.Gacha;

/// <summary>What a gacha draw can give.</summary>
public enum GachaResultType
{
    Blueprint = 1,
    Drawing = 2,
}

/// <summary>The outcome of one gacha draw.</summary>
public readonly record struct GachaResult(GachaResultType resultType, int brandId, int tier, int preCount);
