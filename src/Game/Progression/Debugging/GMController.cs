using Tollbrink.Game.Windows.Debugging;

namespace Tollbrink.Game.Progression.Debugging;

/// <summary>Puts the debug panel into a scene, in debug mode only.</summary>
public sealed class GMController : ControllerBase
{
    public override void OnLoaded(int preSceneId, int curSceneId)
    {
        if (NativePlatformFramework.Instance.DebugMode())
            AssetLoader.Instantiate(GMView.Address, Owner);
    }
}
