/*
 * Ids of the localised texts in the gacha windows, looked up when a label is built or filled.
 */
namespace Tollbrink.Game.Windows.Gacha;

static class GachaText
{
    public const int ClickToOpen = 2_175_020;
    public const int Skip = 2_175_021;
    public const int Blueprint = 2_175_022;
    public const int Drawing = 2_175_023;
    public const int Blueprints = 2_175_024;
    public const int Drawings = 2_175_025;
    public const int Haul = 2_175_026;
}
