/*
 * Runs the debug panel from Update, which counts frames, refreshes the online time and polls F1
 * for the slide and F10 for the picture report. OnCreate wires the slider and the toggle before it
 * resets the speed, so that the first value passes through _SetSpeed like a later one. Time.Scale
 * and ShowSerial are global, so a change made here is felt outside the panel. The panel's own
 * counters use unscaled time and keep running at speed 0.
 */
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Model.Players;
using Tollbrink.Game.Windows.Rewards;

namespace Tollbrink.Game.Windows.Debugging;

/// <summary>The developers' panel of cheats and gauges, which F1 slides in. It is made only in debug mode, and is not translated.</summary>
public sealed partial class GMView : Component, IUpdatable
{
    public const string Address = "Assets/Game/Prefabs/UI/GM/GMView.prefab";

    const float _TOP_SPEED = 10;
    const float _SLIDE_SECONDS = 0.5f;
    const float updateInterval = 1;

    int frames;
    float _countedSeconds;
    float _showInterval;
    /// <summary>
    /// No duration has been shown yet. A real duration of 0 differs from -1, so it is still
    /// written.
    /// </summary>
    int _onlineDuration = -1;

    public static bool ShowSerial { get; private set; }

    public bool Show { get; private set; }

    public void SetView()
    {
        Show = !Show;
        // Update accepts F1 only when this count has passed one second, so the half-second slide
        // is over before the key can turn it round.
        _showInterval = 0;
        _root.TweenOffset(new(Show ? _WIDTH / 2 : -_WIDTH / 2, 0), _SLIDE_SECONDS).Unscaled();
    }

    public void Update()
    {
        _showInterval += Time.UnscaledDelta;
        _CountFrame();
        _ShowOnlineTime();
        if (_WentDown(Key.F1) && _showInterval > 1)
            SetView();
        else if (_WentDown(Key.F10))
            _Capature();
    }

    protected override void OnCreate()
    {
        ShowSerial = false;
        _showOrHideId.Changed += isOn => ShowSerial = isOn;
        _gameTimeSlider.Changed += _SetSpeed;
        _ResetSpeed();
    }

    static bool _WentDown(Key key)
    {
        foreach (var input in Input.KeyboardEvents)
        {
            if (input.Kind == InputKind.KeyDown && input.Key == key)
                return true;
        }

        return false;
    }

    static void _AddCash() => Payout.Present(MvRewardData.Income(2 * TimeUtil.OneHourSecond), "");

    static void _AddGem() => Payout.Present(MvRewardData.Of(CurrencyType.Gem, 10_000), "");

    /// <summary>
    /// Earned directly on the model, one of each key, without the reward presentation that cash and
    /// gems go through.
    /// </summary>
    static void _AddKeys()
    {
        foreach (var key in ChestDefine.Keys)
            CurrencyModel.Instance.EarnCurrency(key, 1);
    }

    static void _ToggleWindows()
    {
        if (UIFramework.Instance.CurrentCanvas is { } windows)
            windows.SetActive(!windows.Owner.ActiveSelf);
    }

    // The camera cannot save a picture, so the key only reports what it would have been asked for.
    void _Capature()
    {
        if (GameEntry.CurScene.WorldCamera is null)
            GameLog.Info("Capature failed! camera not found!");
        else if (int.TryParse(_capatureWidth.Text, out var width) && int.TryParse(_capatureHeight.Text, out var height))
            GameLog.Info("Capature at {0}x{1} is not supported.", width, height);
        else
            GameLog.Warning("Capature failed! size is not a number!");
    }

    void _ResetSpeed() => _gameTimeSlider.Value = 1 / _TOP_SPEED;

    /// <summary>
    /// A share of 0.1 gives the normal speed of 1, a share of 0.5 gives 5, and 0 stops the game.
    /// </summary>
    void _SetSpeed(float share)
    {
        Time.Scale = share * _TOP_SPEED;
        _gameSpedd.text = StringUtil.Format("加速:{0:F2}", Time.Scale);
    }

    // By unscaled time, which still passes when the slider stops the game.
    void _CountFrame()
    {
        frames++;
        if ((_countedSeconds += Time.UnscaledDelta) < updateInterval)
            return;

        // Divides by the time really counted, not by the interval: 60 frames in 1.01 seconds show
        // as 59.4.
        _fps.text = StringUtil.Format("FPS:{0:F1}", frames / _countedSeconds);
        (frames, _countedSeconds) = (0, 0);
    }

    void _ShowOnlineTime()
    {
        if (PlayerModel.InstanceOrNull?.OnlineDuration is not { } seconds || seconds == _onlineDuration)
            return;

        _onlineDuration = seconds;
        // 3725 seconds become 1, 2 and 5: the remainder after the hour is 125, which holds 2 whole
        // minutes, and 5 seconds are left.
        _onlineTime.text = StringUtil.Format("在线时长:{0}时{1}分{2}秒", seconds / 3600, seconds % 3600 / 60, seconds % 60);
    }
}
