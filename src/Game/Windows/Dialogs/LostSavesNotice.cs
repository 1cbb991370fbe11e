namespace Tollbrink.Game.Windows.Dialogs;

/// <summary>Tells the player, once, that the saved resort could not be read and a new one begins, and where its damaged files were kept.</summary>
public static class LostSavesNotice
{
    /// <summary>Before the first guide of a new resort, which waits for it.</summary>
    public static void ShowIfAny()
    {
        if (LostSaves.Take())
            MessageDialog.ShowView(LostSavesText.Body.LocaleText(FrameworkDefine.MODEL_FILE_PATH), UIPriority.Dialog);
    }
}

/// <summary>The words of that notice.</summary>
public static class LostSavesText
{
    public const int Body = 2_000_050;
}
