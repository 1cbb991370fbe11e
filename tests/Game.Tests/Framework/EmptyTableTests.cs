/*
 * Puts an empty or mistyped rank table into an otherwise readable save and checks that the rank
 * comes back from the backup, that it survives a further reopening, and that the bad file is kept
 * under another name.
 */
using System.Text.Json.Nodes;
using Tollbrink.Game.Model.Ranks;

namespace Tollbrink.Game.Tests.Framework;

public sealed class EmptyTableTests
{
    [Theory]
    [InlineData("""{"value":null}""")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{"value":{"rank":"five"}}""")]
    public void A_rank_table_that_holds_nothing_is_damage_so_the_rank_comes_from_the_backup_which_is_kept(string table)
    {
        using var game = TestGame.AtRank(5);
        game.Restart();
        var file = new SaveFile(TestGame.MapSceneName);
        var tables = Json.Read<JsonObject>(SaveFile.ReadJson(file.FullPath));
        // Just this table's entry is replaced and the whole is encoded again, so the file still
        // decodes and the damage lies in the one table.
        tables[nameof(RankSaveDataTable)] = JsonNode.Parse(table);
        File.WriteAllBytes(file.FullPath, SaveFile.Encode(tables.ToJsonString()));
        game.ExpectedErrors = ["数据时出错"];

        game.Reopen(killed: true);
        Assert.Equal(5, RankModel.Instance.GetCurRank());
        game.Reopen();

        Assert.Equal(5, RankModel.Instance.GetCurRank());
        Assert.Contains("\"rank\":5", SaveFile.ReadJson(file.BackupPath));
        Assert.Contains(nameof(RankSaveDataTable), SaveFile.ReadJson(file.FullPath + ".damaged1"));
    }
}
