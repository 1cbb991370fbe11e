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

    public static void MendTheSaves() => File.Delete(FrameworkDefine.MODEL_FILE_PATH);
}
