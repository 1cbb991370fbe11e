namespace Tollbrink.Game.Model.Currencies;

/// <summary>Everything countable that the player can hold.</summary>
public enum CurrencyType
{
    None = 0,
    Cash = 1,
    Gem = 2,
    AdCoupon = 3,
    BlueKey = 4,
    PurpleKey = 5,
    OrangeKey = 6,
    Bait = 7,
    FruitCoin = 8,
}

/// <summary>How a currency looks, and how much of it a new player has.</summary>
public sealed class CurrencyDesignData
{
    public int id;
    public int name;
    public int desc;
    public string icon = "";
    public string timeIcon = "";
    public long default_number;

    /// <summary>The currency's word in analytics records.</summary>
    public string resType = "";
}

/// <summary>The currencies by id; global.</summary>
public sealed class CurrencyDesignDataTable : IDesignDataTable
{
    public Dictionary<int, CurrencyDesignData> Infos = [];

    public CurrencyDesignData? GetInfo(int id) => Infos.GetValueOrDefault(id);
}

/// <summary>The amount held of one currency.</summary>
public sealed class CurrencySaveData
{
    public CurrencyType currencyType;
    public double currencyNumber;
}

/// <summary>The amounts held; per map, gems included.</summary>
public sealed class CurrencySaveDataTable : SaveDataTableBase
{
    public Dictionary<CurrencyType, CurrencySaveData> modelInfos = [];
}
