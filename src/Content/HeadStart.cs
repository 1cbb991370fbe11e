using Tollbrink.Content.Map;
using Tollbrink.Content.People;
using Tollbrink.Engine.Sprites;

namespace Tollbrink.Content;

/// <summary>Makes on idle cores what the game would otherwise make when it first needs it.</summary>
public static class HeadStart
{
    /// <summary>For the time in which the window opens.</summary>
    public static void PrepareTitle() => Begin([Sprite.Rehearse, PrepareTables]);

    /// <summary>For the time after that: these allocate so much that their collections would hold the window up.</summary>
    public static void PrepareMap() => Task.Run(() => Begin([.. MapContent.Chores, .. CustomerAssets.Chores]));

    // Nobody waits for these: what fails here fails again where it is needed, and is reported there.
    static void Begin(Action[] chores) => Array.ForEach(chores, chore => Task.Run(chore));

    static void PrepareTables()
    {
        Array.ForEach(TypeUtility.GetTypes<SaveDataTableBase>(), Json.Prepare);
        Array.ForEach(TypeUtility.GetTypes<IDesignDataTable>(), Json.Prepare);
        Array.ForEach(TypeUtility.GetTypes<IAssetDataTable>(), Json.Prepare);
    }
}
