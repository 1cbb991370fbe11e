namespace Tollbrink.Game.Model.Common;

/// <summary>The three ratings that a customer looks for.</summary>
public enum RatingType
{
    Rest = 1,
    Entertainment = 2,
    Boat = 3,
}

/// <summary>Timings, thresholds and addresses that several features share.</summary>
public static class GameDefine
{
    public const string WORLD_CAMERA = "WorldCamera";
    public const string UICamera = UIFramework.UI_CAMERA_TAG;

    /// <summary>Traffic and efficiency count customers per this many seconds.</summary>
    public const float GameDefaultTime = 60;
    public const float FloatThreshold = 0.00001f;

    /// <summary>The length of an act that lasts until somebody ends it.</summary>
    public const float InfiniteTime = 999999;
    public const float CustomerDefaultActionTime = 40;
    public const int DEFAULT_MAIN_LEVEL = 1;
    public const int DailyRewardCount = 7;

    /// <summary>Seconds that a sped-up service takes.</summary>
    public const int FixedProgressTime = 6;

    /// <summary>Layout units a second at which the banner of upcoming boats scrolls.</summary>
    public const float UpcomingSpeed = 100;

    public const float AD_CASH_INTERVAL_FIRST = 120;
    public const float AD_CASH_INTERVAL_CLAIMED = 120;
    public const float AD_CASH_INTERVAL_NOT_CLAIMED = 180;
    public const float AD_CASH_DURATION = 30;

    /// <summary>Seconds of expected income that the cash offer pays.</summary>
    public const double AD_CASH_FACTOR = 300;

    public const string SwitchSelectSound = "Assets/Game/Audios/DecompressOnLoad/ui_switch_select.wav";
    public const string SatisfactionIcon = "Assets/Game/Sprites/Atlas/Public/Customer/icon_satisfy.png";
    public const string MainBgmPath = "Assets/Game/Audios/Streaming/MapBgm.wav";
    public const string HookBgmPath = "Assets/Game/Audios/Streaming/WavesBgm.wav";

    public static readonly IReadOnlyDictionary<RatingType, string> RatingIcon = new Dictionary<RatingType, string>
    {
        [RatingType.Rest] = "Assets/Game/Sprites/Atlas/Resource/roomstat_restrating.png",
        [RatingType.Entertainment] = "Assets/Game/Sprites/Atlas/Resource/roomstat_entertainmentrating.png",
        [RatingType.Boat] = "Assets/Game/Sprites/Atlas/Resource/roomstat_boatrating.png",
    };

    static GameDefine() => App.ShutDown += () => MOVE_SCALE = 1;

    /// <summary>Multiplies every character's step; the tutorial raises it to shorten a long walk.</summary>
    public static int MOVE_SCALE { get; set; } = 1;
}
