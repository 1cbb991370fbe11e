using Tollbrink.Engine.Storage;
using Tollbrink.Game.Windows.Notices;

namespace Tollbrink.Game.Windows.Debugging;

/// <summary>The debug panel's export and import of the saves, each of which tells in a toast how it went.</summary>
static class SaveTransfer
{
    const float _QUIT_DELAY = 1.5f;

    public static void Export(string fileName)
    {
        if (fileName == "")
            ToastMessageView.ShowView("导出失败!必须输入文件名!");
        else if (SaveArchive.PathOf(fileName) is not { } path)
            ToastMessageView.ShowView("导出失败!文件名无效!");
        else if (!SaveArchive.HasSaves)
            ToastMessageView.ShowView("导出失败!未找到存档文件!");
        else if (_Try(() => SaveArchive.Export(path), "导出失败: {0}", "导出失败!"))
            ToastMessageView.ShowView("导出成功!");
    }

    public static void Import(string fileName)
    {
        if (fileName == "")
            ToastMessageView.ShowView("导入失败!必须输入文件名!");
        else if (SaveArchive.PathOf(fileName) is not { } path)
            ToastMessageView.ShowView("导入失败!文件名无效!");
        else if (!File.Exists(path))
            ToastMessageView.ShowView("导入失败!未找到文件!");
        else if (_Try(() => SaveArchive.Import(path), "导入失败: {0}", "导入失败!文件格式错误!"))
            _QuitAfterImport();
    }

    // The tables in memory are the old ones; only a new start reads the imported files.
    static void _QuitAfterImport()
    {
        ToastMessageView.ShowView("导入成功!");
        Timer.StartTimer(_QUIT_DELAY, App.RequestQuit, useRealTime: true);
    }

    static bool _Try(Action transfer, string logFormat, string toast)
    {
        try
        {
            transfer();
            return true;
        }
        catch (Exception e) when (TableFile.IsDamage(e) || AtomicFile.IsStorageFailure(e))
        {
            GameLog.Error(logFormat, e.Message);
            ToastMessageView.ShowView(toast);
            return false;
        }
    }
}
