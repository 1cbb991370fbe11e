namespace Tollbrink.Game.Model.Vip;

/// <summary>The daily reward of a VIP, and the decoration that stands on the map with and without VIP.</summary>
public sealed class VipDesignData
{
    public MvRewardData[] dailyReward = [];
    public string enableMod = "";
    public string disableMod = "";
}

/// <summary>The one VIP row; global.</summary>
public sealed class VipDesignDataTable : IDesignDataTable
{
    public VipDesignData value = new();
}

/// <summary>The subscription; global.</summary>
public sealed class VipSaveData : SaveDataTableBase
{
    public bool status;

    /// <summary>The midnight that began the day of the last daily reward.</summary>
    public ulong lastRewardClaimTime;
}

/// <summary>How the VIP decoration is shown.</summary>
public static class VipDefine
{
    public static readonly Vector3 EffectOffset = new(0, 3.5f, 0);
}
