namespace Tollbrink.Game.World.Huds;

/// <summary>The kinds of display that a character can carry.</summary>
public enum HudType : byte
{
    ProgressBar = 1,
    Emoji = 2,
    Message = 3,
    Tag = 4,
    Satisfy = 5,
}

/// <summary>Where the character HUDs' templates are.</summary>
public static class HudDefine
{
    public static readonly IReadOnlyDictionary<HudType, string> HudPrefabs = new Dictionary<HudType, string>
    {
        [HudType.ProgressBar] = "Assets/Game/Prefabs/HUD/ProgressHud.prefab",
        [HudType.Emoji] = "Assets/Game/Prefabs/HUD/EmojiHud.prefab",
        [HudType.Message] = "Assets/Game/Prefabs/HUD/MessageHud.prefab",
        [HudType.Satisfy] = "Assets/Game/Prefabs/HUD/SatisfyHud.prefab",
    };
}
