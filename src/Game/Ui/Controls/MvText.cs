namespace Morvelt;

/// <summary>The game's label. In every language it takes the largest size at which the whole text is visible.</summary>
public sealed class MvText : Label
{
    public string text
    {
        get => Text;
        set => Text = value;
    }
}
