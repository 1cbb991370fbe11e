/*
 * Keeps the player's one global save row and answers for audio, consent, play time and early
 * spending from it. Init loads and repairs the row, then Prepare sends its sound switches to the
 * audio framework. Later calls write straight to the same row.
 */
namespace Tollbrink.Game.Model.Players;

/// <summary>The player's settings, play time and first-days spending.</summary>
public sealed class PlayerModel : ModelBase
{
    /// <summary>
    /// The age is an unsigned difference, so a clock one second before registration wraps to a huge
    /// number and fails this limit. An age of exactly three days still passes.
    /// </summary>
    const ulong FirstDaysSeconds = 3 * TimeUtil.OneDaySecond;

    public PlayerSaveData SaveData { get; private set; } = new();

    public int OnlineDuration => SaveData.onlineDuration;

    public override void Init()
    {
        SaveData = GetGlobalSaveDataTable<PlayerSaveDataTable>().GetOrAdd();
        // A row lost from the save comes back empty, and then it is a new player's.
        if (SaveData.registerTimeStamp == 0)
            SaveData.registerTimeStamp = TimeUtil.GetTimeStamp();
        SaveData.onlineDuration = SaveRepair.Count(SaveData.onlineDuration);
        SaveData.watchVideoCount = SaveRepair.Count(SaveData.watchVideoCount);
        SaveData.firstDayPurchaseLTV = (float)SaveRepair.Amount(SaveData.firstDayPurchaseLTV);
        SaveData.firstDayAdLTV = (float)SaveRepair.Amount(SaveData.firstDayAdLTV);
    }

    /// <summary>
    /// Needs the row from Init: before that, SaveData is a fresh object with both sounds on.
    /// </summary>
    public override void Prepare() => _UpdateAudio();

    /// <summary>
    /// Adds one to a count of seconds, so it must be called once for each second played.
    /// </summary>
    public void IncreaseDuration() => SaveData.onlineDuration++;

    public void SwitchBgm(bool enable)
    {
        SaveData.bgmSwitch = enable;
        _UpdateAudio();
    }

    public void SwitchSfx(bool enable)
    {
        SaveData.sfxSwitch = enable;
        _UpdateAudio();
    }

    public void SwitchVibration(bool enable) => SaveData.vibrationSwitch = enable;

    public void AgreePrivacy()
    {
        AdFramework.Instance.AgreePrivacy();
        SaveData.privacy = true;
    }

    public void AgreeIOSATT() => SaveData.iOSATT = true;

    /// <summary>No platform that the game runs on asks for this consent.</summary>
    public bool HasIOSATT() => true;

    /// <summary>False too when the clock stands before the registration.</summary>
    public bool IsFirstThreeDayUser() => unchecked(TimeUtil.GetTimeStamp() - SaveData.registerTimeStamp) <= FirstDaysSeconds;

    /// <summary>
    /// The Add methods test no date, so their callers decide which amounts belong to the first
    /// days.
    /// </summary>
    public float FirstDayLTV() => SaveData.firstDayPurchaseLTV + SaveData.firstDayAdLTV;

    public float FirstDayAdLTV() => SaveData.firstDayAdLTV;

    public void AddFirstDayPurchaseLTV(float amount) => SaveData.firstDayPurchaseLTV += amount;

    public void AddFirstDayAdLTV(float amount) => SaveData.firstDayAdLTV += amount;

    public void AddFirstWatchVideo() => SaveData.watchVideoCount++;

    void _UpdateAudio() => AudioFramework.Instance.UpdateAudioSwitch(SaveData.bgmSwitch, SaveData.sfxSwitch);
}
