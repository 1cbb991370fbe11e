namespace Morvelt;

/// <summary>Keeps a label at a number of seconds, in its largest units. It may be told every frame: only a change is worded.</summary>
public sealed class CountDown(Label label, int units)
{
    int? _shownSeconds;

    /// <summary>Returns whether that changed anything.</summary>
    public bool Show(int seconds)
    {
        if (seconds == _shownSeconds)
            return false;

        _shownSeconds = seconds;
        label.Text = TimeUtil.CountDownTimeFormat(seconds, units);
        return true;
    }
}
