/*
 * Each frame turns the platform's status into one of three callbacks, or into null to keep
 * polling. Any callback ends the polling, since the owner is destroyed just before it runs.
 */
namespace Morvelt;

/// <summary>Polls the consent platform until it settles or runs out of time, calls back once, and goes.</summary>
public sealed class UMPPrivacyListener(Action onSelected, Action onShowCustomPrivacy, Action onTimeOut) : Component, IUpdatable
{
    const float StatusTimeout = 10;
    const float FormTimeout = 5;

    float _elapsedTime;
    bool _formIsUp;

    public void Update()
    {
        var outcome = PrivacyFramework.Instance.GetPrivacyStatus() switch
        {
            ConsentStatus.Obtained => onSelected,
            ConsentStatus.Undetermined or ConsentStatus.NotRequired => onShowCustomPrivacy,
            ConsentStatus.NoAnswerYet when _RunsOut() => onShowCustomPrivacy,
            ConsentStatus.Required when _FormRunsOut() => onTimeOut,
            _ => null,
        };
        if (outcome == null)
            return;
        Owner.Destroy();
        outcome();
    }

    /// <summary>
    /// Adds the frame's time whenever it is called, so only one arm of the switch may reach it per
    /// frame.
    /// </summary>
    bool _RunsOut() => (_elapsedTime += Time.Delta) > (_formIsUp ? FormTimeout : StatusTimeout);

    bool _FormRunsOut()
    {
        // The first Required restarts the clock: after 8 seconds without an answer, the form still
        // gets its full 5.
        if (_formIsUp)
            return _RunsOut();
        (_formIsUp, _elapsedTime) = (true, 0);
        return false;
    }
}
