namespace Tollbrink.Pack.Steps;

/// <summary>Copies the sprites as they are: the game rasterises each at the size it is shown.</summary>
static class SpriteStep
{
    public static void Run(string sources, ContentFolder folder)
    {
        foreach (var file in Sources.Files(Path.Combine(sources, "Sprites"), "*.svg", SearchOption.AllDirectories))
            folder.Write(Path.Combine(FrameworkDefine.GAME_PATH, Path.GetRelativePath(sources, file)), File.ReadAllBytes(file));
    }
}
