namespace Tollbrink.Game.Model.Packs;

/// <summary>Picks the pack to offer to a player who is short of something.</summary>
static class PackChoice
{
    /// <summary>The smallest pack that covers the need, or else the largest; null when none gives anything.</summary>
    public static TPack? Suitable<TPack>(IEnumerable<TPack> packs, double need, Func<TPack, double> amount) where TPack : class =>
        packs.Where(pack => amount(pack) >= need).MinBy(amount) ?? packs.Where(pack => amount(pack) > 0).MaxBy(amount);
}
