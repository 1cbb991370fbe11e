namespace Tollbrink.Game.Model.Packs;

/// <summary>The chain of welcome packs.</summary>
public sealed class WelcomePackModel : PackChainModel<WelcomePackDesignData, WelcomePackDesignDataTable, WelcomePackSaveData>
{
    public bool HasReward() => !AllClaimed();

    /// <summary>Whether this pack has been claimed.</summary>
    public bool CheckId(int id) => IsClaimed(id);
}
