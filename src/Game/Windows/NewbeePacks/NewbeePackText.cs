/*
 * Holds the text ids of the starter packs' button and window.
 */
namespace Tollbrink.Game.Windows.NewbeePacks;

static class NewbeePackText
{
    public const int Menu = 2_150_200;
    public const int Title = 2_150_201;
    public const int Headline = 2_150_202;
    public const int Blurb = 2_150_203;
}
