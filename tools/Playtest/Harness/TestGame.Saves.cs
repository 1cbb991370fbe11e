namespace Tollbrink.Playtest.Harness;

public sealed partial class TestGame
{
    /// <summary>Puts a file where the saves' folder belongs, which fails every save, even the superuser's, until it is mended.</summary>
    public void BlockTheSaves()
    {
        ExpectedErrors = [.. ExpectedErrors, FrameworkDefine.MODEL_FILE_PATH];
        Directory.Delete(FrameworkDefine.MODEL_FILE_PATH, recursive: true);
        File.WriteAllText(FrameworkDefine.MODEL_FILE_PATH, "");
    }

    /// <summary>Takes away what <see cref="BlockTheSaves"/> put in the folder's place, if it is there.</summary>
    public static void MendTheSaves()
    {
        if (File.Exists(FrameworkDefine.MODEL_FILE_PATH))
            File.Delete(FrameworkDefine.MODEL_FILE_PATH);
    }
}
