namespace Tollbrink.Engine.Assets;

/// <summary>The content of a shipped text file.</summary>
public sealed class TextAsset(string text)
{
    public string Text => text;
}
