/*
 * Starts the file empty, then appends each entry raised by Log.Written until App.ShutDown removes
 * both subscriptions.
 */
using System.Runtime.InteropServices;
using Tollbrink.Engine.Storage;

namespace Morvelt;

/// <summary>The debug log file. It is opened and closed for each entry, so that a crash loses nothing.</summary>
sealed class GameLogger(string logPath)
{
    public void OpenRecord()
    {
        try
        {
            File.WriteAllText(logPath, "");
        }
        catch (Exception e) when (AtomicFile.IsStorageFailure(e))
        {
            // Nothing is subscribed yet, so after a failure the game runs on without a record.
            GameLog.Error("can't Create file = {0},\n{1}", logPath, e.Message);
            return;
        }
        GameLog.Info("Create file = {0}", logPath);
        Log.Written += _Append;
        App.ShutDown += _Close;
        // Logged after subscribing, so this header reaches the file, unlike the message about its
        // creation. The shift by 20 turns bytes into mebibytes: 8589934592 becomes 8192.
        GameLog.Info("日志记录开始时间: {0}, 版本: {1}.\n{2} {3} {4} 存储容量:{5}", TimeUtil.Now(), App.Version, RuntimeInformation.OSDescription,
            RuntimeInformation.ProcessArchitecture, Environment.ProcessorCount, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    }

    void _Append(LogEntry entry)
    {
        if (!File.Exists(logPath))
        {
            GameLog.Error("not Exists File = {0} ！", logPath);
            return;
        }
        var type = entry.Level == LogLevel.Info ? "Log" : entry.Level.ToString();
        File.AppendAllText(logPath, $"{type}：{entry.Message}\n{entry.StackTrace}\n");
    }

    void _Close()
    {
        Log.Written -= _Append;
        App.ShutDown -= _Close;
    }
}
