namespace Tollbrink.Game.World.Scenes;

/// <summary>An empty scene: switching to it saves and unloads everything.</summary>
public sealed class RestartSceneCtrl : SceneCtrl;
