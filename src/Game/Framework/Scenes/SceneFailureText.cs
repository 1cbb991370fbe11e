namespace Morvelt;

/// <summary>The texts of <see cref="SceneFailureView"/>.</summary>
public static class SceneFailureText
{
    public const int Title = 2_990_000;
    public const int Body = 2_990_001;
    public const int Quit = 2_990_002;
}
