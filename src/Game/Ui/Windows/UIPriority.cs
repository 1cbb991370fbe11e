namespace Morvelt;

/// <summary>The layers of windows. A window is on exactly one; queries take a mask.</summary>
[Flags]
public enum UIPriority
{
    Dock = 1,
    Dialog = 2,
    Notice = 4,
    Guide = 8,
}
