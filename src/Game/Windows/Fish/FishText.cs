namespace Tollbrink.Game.Windows.Fish;

static class FishText
{
    public const int Gallery = 2175100;
    public const int Revenue = 2175101;
    public const int SpareCards = 2175102;
    public const int StarUp = 2175103;
    public const int FindInChests = 2175104;
    public const int NotFound = 2175105;
    public const int NewStar = 2175106;
    public const int Great = 2175107;
    public const int AllStars = 2175108;
    public const int About = 2175110;
    public const int AboutChests = 2175111;
    public const int AboutBoats = 2175112;
    public const int AboutStars = 2175113;
    public const int Common = 2175114;
    public const int Rare = 2175115;
    public const int Legendary = 2175116;
}
