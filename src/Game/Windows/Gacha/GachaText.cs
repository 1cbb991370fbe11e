namespace Tollbrink.Game.Windows.Gacha;

static class GachaText
{
    public const int ClickToOpen = 2175020;
    public const int Skip = 2175021;
    public const int Blueprint = 2175022;
    public const int Drawing = 2175023;
    public const int Blueprints = 2175024;
    public const int Drawings = 2175025;
    public const int Haul = 2175026;
}
