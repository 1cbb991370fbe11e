namespace Morvelt;

/// <summary>The layers, addresses and keys that the framework and the game share.</summary>
public static class FrameworkDefine
{
    public const int UI_LAYER = Layers.Ui;
    public const int UI_LAYER_MASK = Layers.UiMask;
    public const int NOT_UI_LAYER_MASK = Layers.WorldMask;

    public const string GAME_PATH = "Assets/Game";
    public const string DESIGN_DATA_JSON_PATH = GAME_PATH + "/DataTable/DesignDataTable";
    public const string ASSET_DATA_JSON_PATH = GAME_PATH + "/DataTable/AssetDataTable";
    public const string FRAMEWORK_DATA_JSON_PATH = GAME_PATH + "/DataTable/FrameworkDataTable";
    public const string FRAMEWORK_BILLING_JSON_PATH = FRAMEWORK_DATA_JSON_PATH + "/BillingFrameworkDataTable.json";
    public const string FRAMEWORK_SCENE_JSON_PATH = FRAMEWORK_DATA_JSON_PATH + "/SceneFrameworkDataTable.json";
    public const string FRAMEWORK_LOCALIZATION_JSON_PATH = FRAMEWORK_DATA_JSON_PATH + "/Localization";

    /// <summary>The group of the design and asset tables that every scene shares.</summary>
    public const string DATATABLE_GROUP_GLOBAL = "Global";

    /// <summary>The group of the saves that every scene shares.</summary>
    public const string GLOBAL_GROUP = "Global";
    public const string SCENE_SAVE_KEY = "Morvelt_Scene";

    public static string ENCRYPT_KEY => GameSettings.Current.encryptKey;
    public static string ENCRYPT_IV => GameSettings.Current.encryptIv;

    /// <summary>The name of the save files' folder in the data folder.</summary>
    public const string MODEL_FOLDER = "model";

    /// <summary>The folder of the save files.</summary>
    public static string MODEL_FILE_PATH => Path.Combine(App.Host.DataFolder, MODEL_FOLDER);

    internal static string GroupOrGlobal(string? group, string global = GLOBAL_GROUP) => string.IsNullOrEmpty(group) ? global : group;
}
