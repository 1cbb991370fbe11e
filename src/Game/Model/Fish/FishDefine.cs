/*
 * Holds the lookups from tier to icon, background colour and light image, and the fish of the
 * first draw. The three tables share the same keys, so a new tier needs an entry in each; indexing
 * a table without one throws.
 */
namespace Tollbrink.Game.Model.Fish;

/// <summary>The rarities of fish cards and how each looks.</summary>
public static class FishDefine
{
    /// <summary>The fish that the first draw always gives.</summary>
    public const int FirstFishId = 3;

    public static readonly IReadOnlyDictionary<Tier, string> Icon = new Dictionary<Tier, string>
    {
        [Tier.Blue] = "Assets/Game/Sprites/Atlas/Public/PublicImage/rarity_b.png",
        [Tier.Purple] = "Assets/Game/Sprites/Atlas/Public/PublicImage/rarity_a.png",
        [Tier.Orange] = "Assets/Game/Sprites/Atlas/Public/PublicImage/rarity_s.png",
    };

    public static readonly IReadOnlyDictionary<Tier, Color> BgColor = new Dictionary<Tier, Color>
    {
        [Tier.Blue] = new(71, 163, 236),
        [Tier.Purple] = new(196, 101, 230),
        [Tier.Orange] = new(237, 172, 80),
    };

    public static readonly IReadOnlyDictionary<Tier, string> LightImage = new Dictionary<Tier, string>
    {
        [Tier.Blue] = "Assets/Game/Sprites/NonAtlas/Chest/fish_gacha_light_blue.png",
        [Tier.Purple] = "Assets/Game/Sprites/NonAtlas/Chest/fish_gacha_light_purple.png",
        [Tier.Orange] = "Assets/Game/Sprites/NonAtlas/Chest/fish_gacha_light_orange.png",
    };

    /// <summary>Rarity, from common to rare.</summary>
    public enum Tier
    {
        /// <summary>
        /// The values must stay consecutive from Blue: FishModel adds its weighted roll to Blue, so
        /// a roll of 2 gives 1 + 2, Orange. It also sorts by these numbers to put the rarest first.
        /// </summary>
        Blue = 1,
        Purple = 2,
        Orange = 3,
    }
}
