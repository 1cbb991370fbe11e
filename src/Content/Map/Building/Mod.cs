using Tollbrink.Game.Model.MapLayout;

namespace Tollbrink.Content.Map.Building;

/// <summary>Something that the game places by id: where it stands, and the template that it is made from.</summary>
/// <param name="Build">Null where the template is not the map's own.</param>
sealed record Mod(string Id, Vector3 Position, string Address, Action<SceneObject>? Build = null)
{
    const string Folder = "Assets/Game/Prefabs/World/Map1";

    /// <summary>Those of its models that are large, and that every resort shows.</summary>
    public Model[] HeavyModels { get; init; } = [];

    public MapAssetData Row => new() { ID = Id, Position = Position, PrefabPath = Address };

    public static Mod Own(string family, string id, Vector3 position, Action<SceneObject> build) =>
        new(id, position, $"{Folder}/{family}/{id}.prefab", build);

    public static Mod Hud(string id, Vector3 position, string template) => new(id, position, HudAddress(template));

    public static string HudAddress(string template) => $"Assets/Game/Prefabs/HUD/{template}.prefab";
}
