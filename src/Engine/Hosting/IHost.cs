using System.Globalization;
using Tollbrink.Engine.Audio;
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Storage;

namespace Tollbrink.Engine.Hosting;

/// <summary>What the engine needs of the machine that it runs on.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    int RandomSeed { get; }

    /// <summary>The player's own folder: saves, preferences, logs.</summary>
    string DataFolder { get; }

    /// <summary>
    /// Asked before the saves or the preferences are written to <see cref="DataFolder"/>, so that no two copies of the game write
    /// them at once. A host that locks the folder makes sure here that it still holds the lock of the folder at that path.
    /// </summary>
    /// <returns>Why nothing may be written there now; null while it may.</returns>
    StorageProblem? HoldDataFolder();

    /// <summary>The packed content, in which a file's relative path is its address.</summary>
    string ContentFolder { get; }

    /// <summary>In pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Null where there is no sound device.</summary>
    ISpeakers? Speakers { get; }

    bool IsDebug { get; }

    CultureInfo Culture { get; }

    string Clipboard { get; set; }

    bool TryTakeInput(out InputEvent input);

    /// <summary>Only for <see cref="Links"/>, which has checked the address.</summary>
    void OpenUrl(string url);
}
