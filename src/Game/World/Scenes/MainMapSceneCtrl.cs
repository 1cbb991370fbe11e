using Tollbrink.Game.Progression.Tracking;

namespace Tollbrink.Game.World.Scenes;

/// <summary>Assembles the living resort from its models and controllers.</summary>
public sealed class MainMapSceneCtrl : SceneCtrl
{
    protected override void _AddModels() => MapModels.AddTo(this);

    protected override Task _OnLoaded()
    {
        TrackUtil.ApplicationStartTrack();
        TrackUtil.TrackLogin("loading_complete");
        return Task.CompletedTask;
    }
}
