namespace Tollbrink.Game.Model.Packs;

/// <summary>The daily gems for videos.</summary>
public static class AdGemDefine
{
    public const int AD_GEMS_CLAIM_COUNT = 2;
    public const double AD_GEMS_COUNT = 5;
}
