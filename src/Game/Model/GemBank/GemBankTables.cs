namespace Tollbrink.Game.Model.GemBank;

/// <summary>The gems at which the bank can be emptied, and at which it is full. The first time is free.</summary>
public static class GemBankDefine
{
    public const int PURCHASE_GEM_TARGET = 100;
    public const int PURCHASE_GEM_LIMIT = 125;
    public const int FREE_GEM_TARGET = 20;
    public const int FREE_GEM_LIMIT = 25;
}

/// <summary>The gems in the bank, and how often it has been emptied.</summary>
public sealed class GemBankSaveData
{
    public int current;
    public int claim;
}

/// <summary>The gem bank's row; global.</summary>
public sealed class GemBankSaveDataTable : SingleSaveTable<GemBankSaveData>;
