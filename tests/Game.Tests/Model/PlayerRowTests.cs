/*
 * Empties the player table in the save and its backup, kills and restarts the game, and expects a
 * player registered at the current time.
 */
using System.Text.Json.Nodes;
using Tollbrink.Game.Model.Players;

namespace Tollbrink.Game.Tests.Model;

public sealed class PlayerRowTests : ModelTest
{
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"value":null}""")]
    public void A_player_whose_row_was_lost_is_registered_anew(string table)
    {
        Open();
        // Saved twice so that both the file and its backup exist to be edited.
        SaveDataTableFramework.Instance.SaveData();
        SaveDataTableFramework.Instance.SaveData();

        // From the backup too, which is read where the file has no row.
        var file = new SaveFile(FrameworkDefine.GLOBAL_GROUP);
        foreach (var path in new[] { file.FullPath, file.BackupPath })
        {
            var tables = Json.Read<JsonObject>(SaveFile.ReadJson(path));
            tables[nameof(PlayerSaveDataTable)] = JsonNode.Parse(table);
            File.WriteAllBytes(path, SaveFile.Encode(tables.ToJsonString()));
        }
        Game.ExpectedErrors = ["数据时出错"];

        // A kill, so that the game does not save its intact row over the edited files on the way
        // out.
        Game.Restart(killed: true);
        Game.Step();

        Assert.Equal(TimeUtil.GetTimeStamp(), PlayerModel.Instance.SaveData.registerTimeStamp);
        Assert.True(PlayerModel.Instance.IsFirstThreeDayUser());
    }
}
