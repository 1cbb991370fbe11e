namespace Tollbrink.Game.Model.Packs;

/// <summary>The chain of welcome packs.</summary>
public sealed class WelcomePackModel : PackChainModel<WelcomePackDesignData, WelcomePackDesignDataTable, WelcomePackSaveData>
{
    public bool HasReward() => !AllClaimed();

    /// <summary>Whether the chain has already moved past this pack.</summary>
    public bool CheckId(int id) => AllPacks.Take(SaveData.index).Any(pack => pack.id == id);
}
