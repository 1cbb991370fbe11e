using Tollbrink.Engine.Storage;
using Tollbrink.Game.Windows.Notices;

namespace Tollbrink.Game.Windows.Debugging;

/// <summary>The debug panel's export and import of the saves. A toast tells how each went, and the panel's status line tells why.</summary>
sealed class SaveTransfer(MvText status)
{
    const float _QUIT_DELAY = 1.5f;
    const string _NO_NAME = "Type a file name first.";
    const string _BAD_NAME = "Use a plain file name that is not one of the game's own.";

    public void Export(string fileName)
    {
        if (fileName == "")
            _Refuse("导出失败!必须输入文件名!", _NO_NAME);
        else if (SaveArchive.PathOf(fileName) is not { } path)
            _Refuse("导出失败!文件名无效!", _BAD_NAME);
        else if (!SaveArchive.HasSaves)
            _Refuse("导出失败!未找到存档文件!", "Nothing has been saved yet.");
        else if (_Try(() => SaveArchive.Export(path), "导出失败", "导出失败!"))
            _Tell("导出成功!", $"Exported to {fileName} in the data folder.", Theme.Gain);
    }

    public void Import(string fileName)
    {
        if (fileName == "")
            _Refuse("导入失败!必须输入文件名!", _NO_NAME);
        else if (SaveArchive.PathOf(fileName) is not { } path)
            _Refuse("导入失败!文件名无效!", _BAD_NAME);
        else if (!File.Exists(path))
            _Refuse("导入失败!未找到文件!", $"The data folder has no {fileName}.");
        else if (_Try(() => SaveArchive.Import(path), "导入失败", "导入失败!文件格式错误!"))
            _QuitAfterImport();
    }

    // The tables in memory are the old ones; only a new start reads the imported files.
    void _QuitAfterImport()
    {
        _Tell("导入成功!", "Imported. The game closes now; start it again.", Theme.Gain);
        Timer.StartTimer(_QUIT_DELAY, App.RequestQuit, useRealTime: true);
    }

    bool _Try(Action transfer, string failure, string damageToast)
    {
        try
        {
            transfer();
            return true;
        }
        catch (Exception e) when (TableFile.IsDamage(e) || AtomicFile.IsStorageFailure(e))
        {
            GameLog.Error("{0}: {1}", failure, e.Message);
            _Refuse(TableFile.IsDamage(e) ? damageToast : failure + "!", e.Message);
            return false;
        }
    }

    void _Refuse(string toast, string reason) => _Tell(toast, reason, Theme.Coral.Darker(0.25f));

    // A toast is gone in a moment, and on a narrow screen the panel covers it.
    void _Tell(string toast, string detail, Color color)
    {
        ToastMessageView.ShowView(toast);
        status.text = detail;
        status.Color = color;
        status.SetActive(true);
    }
}
