namespace Tollbrink.Game.Model.Gacha;

/// <summary>Read-only access to the current scene's gacha.</summary>
public static class GachaModelQuery
{
    public static GachaDesignData? GetGachaInfo(int gachaId) => GachaModel.Instance.GetGachaInfo(gachaId);

    public static int GetGachaCount(int gachaId) => GachaModel.Instance.GetGachaCount(gachaId);
}
