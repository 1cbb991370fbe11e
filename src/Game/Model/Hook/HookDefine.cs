namespace Tollbrink.Game.Model.Hook;

/// <summary>The fixed rules of hook fishing.</summary>
public static class HookDefine
{
    public const string HookFakePreviewAssetPath = "Assets/Game/Prefabs/World/Map1/HookFakePreview.prefab";
    public const string BUFF_SOURCE = "Hook";
    public const int AD_COUNT_PER_DAY = 3;
    public const int AD_BAIT_COUNT = 5;
    public const int BAIT_PER_CAST = 1;

    /// <summary>Seconds from one refresh of the videos to the next; not tied to midnight.</summary>
    public const int AD_BAIT_INTERVAL = 86400;

    /// <summary>Bait is topped up to this at every refresh.</summary>
    public const int FREE_BAIT_COUNT = 15;

    /// <summary>A fish changes its picture every so many levels.</summary>
    public const int LevelsPerMilestone = 10;

    public static readonly IReadOnlyList<int> BaitPackAmount = [10, 25, 50];
    public static readonly IReadOnlyList<int> BaitPackPrice = [20, 40, 60];
}
