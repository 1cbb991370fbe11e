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
        SaveDataTableFramework.Instance.SaveData();
        var file = new SaveFile(FrameworkDefine.GLOBAL_GROUP);
        var tables = Json.Read<JsonObject>(SaveFile.ReadJson(file.FullPath));
        tables[nameof(PlayerSaveDataTable)] = JsonNode.Parse(table);
        file.WriteJson(tables.ToJsonString());

        Game.Restart(killed: true);
        Game.Step();

        Assert.Equal(TimeUtil.GetTimeStamp(), PlayerModel.Instance.SaveData.registerTimeStamp);
        Assert.True(PlayerModel.Instance.IsFirstThreeDayUser());
    }
}
