/*
 * Spoils save files at random in two ways. Strike changes the content: Damage either spoils raw
 * bytes or goes through Edit, which decrypts a save, changes nodes of its JSON and encrypts it
 * again. Displace instead changes what stands at the path. Each choice is drawn from the one
 * Random passed in, so the same seed on the same files repeats the same damage, as long as the
 * order of the draws is kept.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tollbrink.Engine.Storage;

namespace Tollbrink.Playtest.Saves;

/// <summary>Damages the running engine's saves, as disks, crashes and players with an editor do.</summary>
sealed class Vandal(Random random)
{
    /// <summary>
    /// These arrays hold JSON text, which Replace parses, so a string carries its own quotes.
    /// </summary>
    static readonly string[] WrongTypes = ["\"many\"", "true", "7", "1.5", "[]", "{}", "[[1]]", "{\"x\":1}"];
    static readonly string[] OutOfRange = ["-1", "-7", "0", "1", "2", "11", "99", "999", "100000", "2147483647", "-2147483648"];
    /// <summary>
    /// JSON has no literal for NaN or infinity, so these two are written as strings.
    /// </summary>
    static readonly string[] StrangeAmounts = ["\"NaN\"", "\"Infinity\"", "-1e9", "1.7e308", "1e30"];
    static readonly string[] StrangeStamps = ["0", "1", "4102444800", "253402300800", "9223372036854775808", "18446744073709551615"];

    /// <summary>
    /// The paths are built anew on each call, from the host of that moment. Strike and Displace
    /// pick by index, so the order counts.
    /// </summary>
    public static string[] Files =>
    [
        new SaveFile(FrameworkDefine.GLOBAL_GROUP).FullPath,
        new SaveFile(Harness.TestGame.MapSceneName).FullPath,
        Path.Combine(App.Host.DataFolder, Preferences.FileName),
    ];

    /// <summary>Damages a file, and perhaps its backup, and says how.</summary>
    public string Strike()
    {
        // Repeats are weights: of seven draws, two fall on the global save, four on the map's and
        // one on the preferences.
        var path = Files[OneOf(0, 0, 1, 1, 1, 1, 2)];
        var backup = AtomicFile.BackupOf(path);
        var done = $"{Path.GetFileName(path)}: {Damage(path)}";
        switch (random.Next(4))
        {
            case 0:
                File.Delete(backup);
                return $"{done}; no backup";
            // Without a backup to damage, this draw falls through to the default.
            case 1 when File.Exists(backup):
                return $"{done}; backup: {Damage(backup)}";
            default:
                return done;
        }
    }

    /// <summary>Puts in the place of a file, or of its backup, what is no file or far too large; or moves a file and links to it.</summary>
    /// <returns>How, and the link that was made, if any.</returns>
    public (string Done, string? Link) Displace()
    {
        var path = Files[OneOf(0, 0, 1, 1, 1, 1, 2)];
        // None: the file is moved away and linked to.
        var kind = OneOf<StandIn?>(StandIn.Pipe, StandIn.Folder, StandIn.LinkToADevice, StandIn.HugeFile, null);
        if (kind is not null && random.Next(4) == 0 && File.Exists(AtomicFile.BackupOf(path)))
            path = AtomicFile.BackupOf(path);
        var done = $"{Path.GetFileName(path)}: {kind?.ToString() ?? "moved away and linked"}";
        if (kind is not { } standIn)
        {
            var elsewhere = Path.Combine(App.Host.DataFolder, "elsewhere", Path.GetFileName(path));
            Directory.CreateDirectory(Path.GetDirectoryName(elsewhere)!);
            File.Move(path, elsewhere);
            // A relative target is resolved from the link's own folder, so the link still holds if
            // the whole data folder is moved.
            File.CreateSymbolicLink(path, Path.GetRelativePath(Path.GetDirectoryName(path)!, elsewhere));
            return (done, path);
        }

        // The path must be free first: neither a folder nor a pipe can be made where a file is.
        File.Delete(path);
        StandIns.Put(standIn, path);
        return (done, null);
    }

    static bool IsNumber(JsonNode node) => node.GetValueKind() == JsonValueKind.Number;

    static string NameOf(JsonNode node) => node.Parent is JsonObject ? node.GetPropertyName() : "";

    /// <summary>
    /// Walks depth first, each node before its own children, and leaves out the parent itself. A
    /// JSON null is a null reference here, which OfType drops, so it is never picked.
    /// </summary>
    static IEnumerable<JsonNode> Below(JsonNode parent) =>
        (parent switch { JsonObject members => members.Select(member => member.Value), JsonArray items => items, _ => [] })
        .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    string Damage(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // Kinds 3 to 9 need a save's encrypted JSON, so other files get only the first three.
        // Looking for the extension anywhere in the path also lets in a name that goes on after
        // it.
        switch (random.Next(path.Contains(SaveFile.Extension) ? 10 : 3))
        {
            case 0:
                File.WriteAllBytes(path, OneOf<byte[]>([], new byte[bytes.Length]));
                return "empty";
            case 1:
                // Next stays below the length, so at least one byte is lost from a file that has
                // any.
                File.WriteAllBytes(path, bytes[..random.Next(bytes.Length)]);
                return "cut short";
            case 2:
                for (var flips = OneOf(1, 1, 1, 8); flips > 0; flips--)
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                File.WriteAllBytes(path, bytes);
                return "bits flipped";
            case 3:
                return Edit(path, _ => true, node => Replace(node, OneOf(WrongTypes)));
            case 4:
                return Edit(path, _ => true, node => Replace(node, "null"));
            case 5:
                return Edit(path, node => node.Parent is JsonObject, Rename);
            case 6:
                // The empty name stands for items of an array, so lists of ids are hit as well as
                // id fields.
                return Edit(path, node => IsNumber(node) && NameOf(node) is "" or "id" or "boatId", node => Replace(node, "4242"));
            default:
                return Edit(path, IsNumber, node => Replace(node, OneOf(NumbersFor(NameOf(node)))));
        }

        static string[] NumbersFor(string name) =>
            name is "currencyNumber" or "progress" ? StrangeAmounts
            : name.Contains("Time", StringComparison.Ordinal) ? StrangeStamps
            : OutOfRange;
    }

    // By table first, or the long ones would take every blow.
    string Edit(string path, Func<JsonNode, bool> suits, Func<JsonNode, string> change)
    {
        var tables = Json.Read<JsonObject>(SaveFile.ReadJson(path));
        List<string> changes = [];
        for (var blows = OneOf(1, 3, 10, 40); blows > 0; blows--)
        {
            // The nodes are gathered again for each blow, as earlier ones may have changed the
            // tree. A table with no suitable node wastes the blow, so fewer changes than blows may
            // be reported.
            var table = tables.GetAt(random.Next(tables.Count)).Value;
            if (table is not null && Below(table).Prepend(table).Where(suits).ToArray() is { Length: > 0 } nodes)
                changes.Add(change(OneOf(nodes)));
        }
        // Encrypted again, the file still decrypts, and the damage reaches whatever reads the
        // values.
        File.WriteAllText(path, CryptUtil.Encrypt(tables.ToJsonString()));
        return string.Join(", ", changes);
    }

    static string Replace(JsonNode node, string json)
    {
        // The path is read first, because a replaced node has no parent to trace it through.
        var place = node.GetPath();
        node.ReplaceWith(JsonNode.Parse(json));
        return $"{place} = {json}";
    }

    string Rename(JsonNode node)
    {
        var place = node.GetPath();
        var name = NameOf(node);
        var members = node.Parent?.AsObject();
        // A key that starts with a digit becomes a number from 4000 to 4999, and any other gains a
        // letter: level becomes levelX.
        var other = char.IsDigit(name[0]) ? $"{random.Next(4000, 5000)}" : name + "X";
        // A node can have only one parent, so it must be removed before it is added under the new
        // name.
        members?.Remove(name);
        members?[other] = node;
        return $"{place} renamed {other}";
    }
}
