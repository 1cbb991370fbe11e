using System.Globalization;
using Tollbrink.Engine.Audio;
using Tollbrink.Engine.Inputs;

namespace Tollbrink.Engine.Hosting;

/// <summary>What the engine needs of the machine that it runs on.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    int RandomSeed { get; }

    /// <summary>The player's own folder: saves, preferences, logs.</summary>
    string DataFolder { get; }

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
