namespace Tollbrink.Game.Windows.Loading;

/// <summary>The title picture. Its bar runs to 80 while the map loads, to 90 with the player's consent, and to 100 when hidden.</summary>
public sealed partial class LaunchLoadingView : Component, ITransitionRender, IUpdatable
{
    const float _FILL_PER_FRAME = 0.007f;

    float progress = 0.8f;
    bool completed;

    public bool ShowDone => true;

    public bool HideDone => _loadingBar.Fill > 0.99f;

    public void Show() { }

    public void Hide() => progress += 0.11f;

    public void Update()
    {
        if (!completed && PrivacyProcessor.PROCESSOR is { Completed: true })
        {
            completed = true;
            progress += 0.1f;
        }
        if (_loadingBar.Fill >= Math.Min(progress, 1))
            return;

        _loadingBar.Fill += _FILL_PER_FRAME;
        _progressText.text = StringUtil.Format("{0}/100", (int)(_loadingBar.Fill * 100));
    }
}
