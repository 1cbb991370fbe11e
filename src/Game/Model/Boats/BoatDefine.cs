namespace Tollbrink.Game.Model.Boats;

/// <summary>The boats' fixed rules, anchor words and addresses.</summary>
public static class BoatDefine
{
    /// <summary>Trips in a game day: one every two hours.</summary>
    public const int SlotCount = 12;
    public const int LineSpikeCount = 20;
    public const int BoatNameMinLength = 3;
    public const int BoatNameMaxLength = 16;

    /// <summary>The name id of a save in which a suggestion was stored as its text, in the language that the game spoke then.</summary>
    public const int NameNotSorted = -1;

    public const string BoatLine = "BoatLine";
    public const string BoatEntry = "BoatEntry";
    public const string BoatExit = "BoatExit";
    public const string BoatRelay = "BoatRelay";
    public const string BoatDock = "boatdock";

    public const string PictureFolder = "Assets/Game/Sprites/Pictures/";
    public const string BoatPreviewModAssetPath = "Assets/Game/Prefabs/World/Map1/BoatPreview.prefab";
    public const string BoatPrepareAudio = "Assets/Game/Audios/DecompressOnLoad/boat_notification.wav";
    public const string BoatDockAudio = "Assets/Game/Audios/DecompressOnLoad/boat_fourbells.wav";
    public const string BoatSailAudio = "Assets/Game/Audios/DecompressOnLoad/boat_shipwhistle.wav";
    public const string BoatUpgradeAudio = "Assets/Game/Audios/DecompressOnLoad/construction_finish.wav";

    public static readonly IReadOnlyList<int> BoatIds = [100, 200, 300, 400, 500];
    public static readonly Vector3 DefaultPreviewCameraPosition = new(17.5f, 17.635f, -18.3f);
    public static readonly Vector3 DefaultPreviewCameraRotation = new(40, -45, 0);
    public static readonly Vector3 ReversePreviewCameraPosition = new(-15.8f, 17.635f, 12.1f);
    public static readonly Vector3 ReversePreviewCameraRotation = new(40, 135, 0);
    public static readonly Vector3 EffectOffset = new(0, 3.5f, 0);
}
