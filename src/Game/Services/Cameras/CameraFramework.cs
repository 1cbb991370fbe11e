using Tollbrink.Engine.Rendering;

namespace Morvelt;

/// <summary>Stacks each scene's cameras: the one of lowest depth clears the screen, and the others draw over it in order.</summary>
public sealed class CameraFramework : FrameworkBase
{
    public override void AfterLoadScene(int previousScene, int newScene)
    {
        var cameras = Stage.FindAll<Camera>().OrderBy(camera => camera.Depth).ToList();
        foreach (var camera in cameras)
        {
            camera.IsOverlay = camera != cameras[0];
            camera.Overlays.Clear();
            if (camera.IsOverlay)
                cameras[0].Overlays.Add(camera);
        }
    }
}
