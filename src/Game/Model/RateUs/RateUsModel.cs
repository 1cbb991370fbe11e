namespace Tollbrink.Game.Model.RateUs;

/// <summary>The state of the rating prompt.</summary>
public sealed class RateUsSaveData
{
    /// <summary>The prompt may show from this time on.</summary>
    public ulong ratingEnableTimestamp;
    public bool isReviewed;

    /// <summary>The prompt has been unlocked.</summary>
    public bool worked;
}

/// <summary>The rating prompt's row; global.</summary>
public sealed class RateUsSaveDataTable : SingleSaveTable<RateUsSaveData>;

/// <summary>Decides when the player may be asked for a rating.</summary>
public sealed class RateUsModel : ModelBase
{
    const ulong CoolDown = 3 * TimeUtil.OneDaySecond;

    RateUsSaveData _saveData = new();

    /// <summary>A request to show the window, which clears it. Not saved.</summary>
    public bool Popup { get; set; }

    public bool IsReviewed => _saveData.isReviewed;
    public bool IsWorked => _saveData.worked;
    public bool CanRating => IsWorked && !IsReviewed && TimeUtil.GetTimeStamp() >= _saveData.ratingEnableTimestamp;

    public override void Init() => _saveData = GetGlobalSaveDataTable<RateUsSaveDataTable>().GetOrAdd();

    public void Unlock() => _saveData.worked = true;

    public void RejectRating() => _saveData.ratingEnableTimestamp = TimeUtil.GetTimeStamp() + CoolDown;

    public void ConfirmRating() => _saveData.isReviewed = true;
}
