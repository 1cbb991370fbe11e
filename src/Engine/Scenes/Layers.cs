namespace Tollbrink.Engine.Scenes;

/// <summary>The layers by which cameras choose what they draw.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 5;

    public const int UiMask = 1 << Ui;
    public const int WorldMask = ~UiMask;
}
