/*
 * Borrows HUDs from HudController, shows them over the puppet and gives them back to their pools.
 * The progress bar has its own slot and stays until it is cleared. Messages, emojis and
 * satisfaction bars share a second slot and one timer, so showing one replaces another.
 */
using Tollbrink.Game.World.Huds;

namespace Tollbrink.Game.World.Puppets;

/// <summary>What floats over a puppet: a progress bar, and one timed message, emoji or satisfaction bar.</summary>
public sealed class HUDComponent : PuppetComponent
{
    ProgressHudEntityCtrl? _progressDisplay;
    HudEntityCtrl? _timedDisplay;
    Timer? _displayTimer;

    public void DisplayProgressBar(float progress, Vector3 offset)
    {
        // The offset counts only when the bar is first attached; later calls just move the
        // progress. With no HUD to be had, the next call tries again.
        _progressDisplay ??= Attach(HudType.ProgressBar, offset) as ProgressHudEntityCtrl;
        _progressDisplay?.UpdateProgress(progress);
    }

    public void ClearProgressBar()
    {
        if (_progressDisplay is not null)
            HudController.Instance.ReleaseHud(_progressDisplay);
        _progressDisplay = null;
    }

    public void DisplayMessage(string message, float duration, Vector3 offset) =>
        (AttachTimed(HudType.Message, duration, offset) as MessageHudEntityCtrl)?.SetMessage(message);

    public void DisplayEmoji(string emoji, float duration, Vector3 offset) =>
        (AttachTimed(HudType.Emoji, duration, offset) as EmojiHudEntityCtrl)?.SetEmoji(emoji);

    public void DisplaySatisfy(float begin, float end, float duration, Vector3 offset) =>
        (AttachTimed(HudType.Satisfy, duration, offset) as SatisfyHudEntityCtrl)?.UpdateProgress(begin, end);

    public void ClearMessage() => ClearTimedDisplay(HudType.Message);

    public void ClearEmoji() => ClearTimedDisplay(HudType.Emoji);

    /// <summary>Gives back every display, as when the character leaves for good.</summary>
    public void ClearAll()
    {
        ClearProgressBar();
        ClearTimedDisplay();
    }

    // The timed displays share one timer, so the one whose expiry is cancelled must go with it.
    HudEntityCtrl? AttachTimed(HudType hudType, float duration, Vector3 offset)
    {
        // Without this, a 3 second message followed after 2 seconds by an emoji would take the
        // emoji down 1 second later.
        ClearTimedDisplay();
        _displayTimer = Timer.StartTimer(duration, ClearTimedDisplay);
        return _timedDisplay = Attach(hudType, offset);
    }

    void ClearTimedDisplay(HudType hudType)
    {
        // Clearing an emoji leaves a message standing, as only the kind on show is taken down.
        if (_timedDisplay?.HudType == hudType)
            ClearTimedDisplay();
    }

    void ClearTimedDisplay()
    {
        _displayTimer?.Cancel();
        if (_timedDisplay is not null)
            HudController.Instance.ReleaseHud(_timedDisplay);
        // Once pooled, the HUD may serve another puppet, so the reference must go.
        _timedDisplay = null;
    }

    HudEntityCtrl? Attach(HudType hudType, Vector3 offset)
    {
        var hud = HudController.Instance.GetHud(hudType);
        hud?.Show(Owner, offset);
        return hud;
    }
}
