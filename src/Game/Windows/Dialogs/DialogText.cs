namespace Tollbrink.Game.Windows.Dialogs;

/// <summary>The texts of the generic dialogs, and the two button texts that any window may use.</summary>
public static class DialogText
{
    public const int Cancel = 11;
    public const int Confirm = 31;
    public const int Okay = 2_000_000;
    public const int NoticeTitle = 2_000_001;
    public const int LeaveTitle = 2_000_002;
    public const int LeaveBody = 2_000_003;
    public const int Stay = 2_000_004;
    public const int Leave = 2_000_005;
}
