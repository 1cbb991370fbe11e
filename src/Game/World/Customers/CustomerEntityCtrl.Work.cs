/*
 * Times one piece of work per customer. ProcessProgress stores the callback and duration, and
 * AdvanceWork, called from Update, adds frame time until the work is due. A null _workedCallback
 * means that nothing is pending.
 */
using Tollbrink.Game.Model.Customers;

namespace Tollbrink.Game.World.Customers;

// A customer has one work timer: its service, its rest, or its patience.
public sealed partial class CustomerEntityCtrl
{
    Action<CustomerEntityCtrl>? _workedCallback;
    float _workTime;
    float _workElapsedTime;
    bool _showProgress;

    /// <summary>Starts the work timer. A work still pending is dropped without its callback.</summary>
    public void ProcessProgress(float duration, Action<CustomerEntityCtrl> callback, bool showProgress = false, bool canSpeedup = false)
    {
        if (canSpeedup && EntityData.speedupCount > 0)
        {
            duration = GameDefine.FixedProgressTime;
            EntityData.speedupCount--;
        }

        // Must precede the assignments below, since it clears the callback and the elapsed time.
        AbortWork();
        _workedCallback = callback;
        _workTime = duration;
        _showProgress = showProgress;
        if (showProgress)
            Puppet.Hud.DisplayProgressBar(0, CustomerDefine.ProgressOffset);
    }

    public void AbortWork()
    {
        (_workedCallback, _workElapsedTime) = (null, 0);
        Puppet.Hud.ClearProgressBar();
    }

    void AdvanceWork()
    {
        if (_workedCallback is not { } callback)
            return;

        _workElapsedTime += Time.Delta;
        if (_workElapsedTime >= _workTime)
        {
            // Cleared before the callback runs, so that a callback which starts new work does not
            // have it wiped out afterwards.
            AbortWork();
            callback(this);
        }
        else if (_showProgress)
        {
            Puppet.Hud.DisplayProgressBar(_workElapsedTime / _workTime, CustomerDefine.ProgressOffset);
        }
    }
}
