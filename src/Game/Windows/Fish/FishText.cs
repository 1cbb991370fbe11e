/*
 * Ids of the localised texts in the fish windows, which pass them to the kit's builders in place
 * of the words themselves.
 */
namespace Tollbrink.Game.Windows.Fish;

/// <summary>
/// The values skip 2_175_109, so they cannot be worked out from a constant's position.
/// </summary>
static class FishText
{
    public const int Gallery = 2_175_100;
    public const int Revenue = 2_175_101;
    public const int SpareCards = 2_175_102;
    public const int StarUp = 2_175_103;
    public const int FindInChests = 2_175_104;
    public const int NotFound = 2_175_105;
    public const int NewStar = 2_175_106;
    public const int Great = 2_175_107;
    public const int AllStars = 2_175_108;
    public const int About = 2_175_110;
    public const int AboutChests = 2_175_111;
    public const int AboutBoats = 2_175_112;
    public const int AboutStars = 2_175_113;
    public const int Common = 2_175_114;
    public const int Rare = 2_175_115;
    public const int Legendary = 2_175_116;
}
