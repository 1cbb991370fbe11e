namespace Morvelt;

/// <summary>What a button is for, which its colour tells.</summary>
public enum Tone
{
    /// <summary>Goes ahead, or spends cash.</summary>
    Confirm,
    Gem,
    Video,
    Plain,
    Danger,

    /// <summary>Claims a reward.</summary>
    Gold,
}

/// <summary>The colours and measures that every window shares, in layout units.</summary>
public static class Theme
{
    public const float Gap = 24;
    public const float Margin = 44;
    public const float DialogWidth = 960;
    public const float PageWidth = 1040;
    public const float ButtonHeight = 128;

    public static readonly Color Sea = Color.Rgb(0x1B8FC4);
    public static readonly Color Shallows = Color.Rgb(0x5FD4D9);
    public static readonly Color Sand = Color.Rgb(0xF4DFA8);
    public static readonly Color Wood = Color.Rgb(0xB9814F);
    public static readonly Color Coral = Color.Rgb(0xF2705B);
    public static readonly Color Cream = Color.Rgb(0xFFF7E6);
    public static readonly Color Teal = Color.Rgb(0x14707E);
    public static readonly Color Ink = Color.Rgb(0x23323F);
    public static readonly Color Green = Color.Rgb(0x4DBB4F);
    public static readonly Color Violet = Color.Rgb(0x8B62E0);
    public static readonly Color Orange = Color.Rgb(0xFF9F2E);
    public static readonly Color Gold = Color.Rgb(0xFFCB3D);

    /// <summary>Secondary text on cream.</summary>
    public static readonly Color Muted = Color.Rgb(0x6B7780);

    /// <summary>Text that tells of a gain, dark enough for cream.</summary>
    public static readonly Color Gain = Color.Rgb(0x2E9437);

    /// <summary>A hollow in a cream card.</summary>
    public static readonly Color Well = Color.Rgb(0xF1E4C6);

    public static readonly Color Edge = Color.Rgb(0xE2D1AA);

    /// <summary>Behind white text that lies on the map.</summary>
    public static readonly Color Shade = Ink.WithAlpha(0.76f);

    /// <summary>What the screen is dimmed with. It is a deep blue because ink turns sand and paving to mud.</summary>
    public static readonly Color Dusk = Color.Rgb(0x082F57);

    public static Color ColorOf(Tone tone) => tone switch
    {
        Tone.Confirm => Green,
        Tone.Gem => Violet,
        Tone.Video => Orange,
        Tone.Danger => Coral,
        Tone.Gold => Color.Rgb(0xFBBA22),
        _ => Color.Rgb(0x2BA3CF),
    };
}
