using Tollbrink.Content.Map;
using Tollbrink.Content.People;
using Tollbrink.Engine.Sprites;

namespace Tollbrink.Content;

/// <summary>Makes on idle cores, while the window opens, what the map would otherwise make when it first needs it.</summary>
public static class HeadStart
{
    // Nobody waits for these: what fails here fails again where it is needed, and is reported there.
    public static void Begin() => Task.Run(() =>
    {
        foreach (var chore in (Action[])[PrepareTables, Sprite.Rehearse, .. MapContent.Chores, .. CustomerAssets.Chores])
            Task.Run(chore);
    });

    static void PrepareTables()
    {
        Array.ForEach(TypeUtility.GetTypes<SaveDataTableBase>(), Json.Prepare);
        Array.ForEach(TypeUtility.GetTypes<IDesignDataTable>(), Json.Prepare);
        Array.ForEach(TypeUtility.GetTypes<IAssetDataTable>(), Json.Prepare);
    }
}
