/*
 * Feeds small YAML sources to the packer and checks both the values it reads and the mistakes it
 * refuses. Write puts a source into a temporary folder, Read binds it to the Table and Row classes
 * below, and the text test merges the whole folder instead. The test runner makes a new instance
 * for each case, so no case sees another's sources.
 */
using Tollbrink.Pack;
using Tollbrink.Pack.Steps;
using Tollbrink.Pack.Yaml;

namespace Tollbrink.Content.Tests.Packing;

public sealed class PackTests : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tollbrink-pack-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Rows_keep_their_order_with_curves_expanded_and_merges_resolved()
    {
        // The curve is rounded only at the end: 10, 15, 22.5 and 33.75 become 10, 15, 22 and 34,
        // whereas growing the rounded 22 would give 33. With two digits kept, 1234 and 2234 become
        // 1200 and 2200.
        var table = Read("""
            - &base {id: 9, day: Friday, at: [1, 2, 3], costs: [0, {start: 10, growth: 1.5, count: 4}]}
            - {<<: *base, id: 2, costs: [7], pay: {start: 1234, step: 1000, count: 2, digits: 2}}
            """);

        // The keys come in the order of the source, not sorted by id.
        Assert.Equal([9, 2], table.values.Keys);
        Assert.Equal([0, 10, 15, 22, 34], table.values[9].costs);
        Assert.Equal([1200, 2200], table.values[2].pay);
        var merged = table.values[2];
        // Single also proves that the row's own costs replace the merged ones instead of joining
        // them.
        Assert.Equal((DayOfWeek.Friday, new Vector3(1, 2, 3), 7), (merged.day, merged.at, merged.costs.Single()));
    }

    [Theory]
    [InlineData("- {id: 2, cost: [1]}", "has no field 'cost'")]
    [InlineData("- {id: 1}", "a second row with the id 1")]
    [InlineData("- {costs: [1]}", "has no 'id'")]
    [InlineData("- {id: 2.5}", "does not fit")]
    [InlineData("- {id: 2, costs: {start: 1e9, growth: 3, count: 2}}", "does not fit")]
    [InlineData("- {id: 2, costs: {start: 1}}", "needs a count")]
    [InlineData("- {id: 2, day: Someday}", "not a valid DayOfWeek")]
    [InlineData("- {id: 2, at: [1, 2]}", "has 3 numbers")]
    [InlineData("- {id: 2, id: 3}", "Duplicate key")]
    public void A_mistake_is_reported_with_its_line(string secondRow, string reason)
    {
        var error = Assert.Throws<SourceException>(() => Read("- {id: 1}\n" + secondRow));

        Assert.Equal(("table.yaml", 2), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void A_text_id_used_by_two_features_names_both()
    {
        Write("boats.yaml", "1: Skiff");
        Write("shop.yaml", "2: Shop\n1: Buy");

        var error = Assert.Throws<SourceException>(() => TextStep.Merge(_folder.FullName));

        // The later source is blamed, at the line of the repeated id, and the message names the
        // earlier one.
        Assert.Equal(("shop.yaml", 2, "the text 1 is already in boats.yaml"), (Path.GetFileName(error.File), error.Line, error.Message));
    }

    Table Read(string yaml) => (Table)TableReader.Read(typeof(Table), [Write("table.yaml", yaml)]);

    string Write(string name, string text)
    {
        var path = Path.Combine(_folder.FullName, name);
        File.WriteAllText(path, text);
        return path;
    }

    public sealed class Table
    {
        public Dictionary<int, Row> values = [];
    }

    /// <summary>
    /// The field names are the keys allowed in a row, which is why 'cost' is refused.
    /// </summary>
    public sealed class Row
    {
        public int id;
        public DayOfWeek day;
        public Vector3 at;
        public int[] costs = [];
        public List<double> pay = [];
    }
}
