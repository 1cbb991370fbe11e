namespace Tollbrink.Game.Model.GameClock;

/// <summary>The minute of the game day.</summary>
public sealed class ClockSaveData
{
    /// <summary>Starts at 08:59, so that the first tick strikes nine.</summary>
    public int clock = 539;
}

/// <summary>The clock's row; global.</summary>
public sealed class ClockSaveDataTable : SingleSaveTable<ClockSaveData>;

/// <summary>The game clock, on which the boats' timetable hangs. It stands still while the game is closed.</summary>
public sealed class ClockModel : ModelBase
{
    ClockSaveData _saveData = new();

    public int Clock => _saveData.clock;
    public int Hour => Clock / 60;
    public int Minute => Clock % 60;

    public override void Init()
    {
        _saveData = GetGlobalSaveDataTable<ClockSaveDataTable>().GetOrAdd();
        SetClock(Math.Clamp(Clock, 0, ClockDefine.ClockPerDay - 1));
    }

    public void PlusClock()
    {
        SetClock(Clock + 1 < ClockDefine.ClockPerDay ? Clock + 1 : 0);
        ClockUpdateEventArgs.Fire(this, Clock);
    }

    public void SetClock(int value) => _saveData.clock = value;
}
