using System.Text.Json;
using System.Text.Json.Nodes;
using Hearthmarch.Game.Data;
using Kovra.BinaryData;

namespace Hearthmarch.Playtest.Driving;

/// <summary>Edits the text of a save file as a hand or a bad disk might, below the records that would refuse it.</summary>
public static class SaveSurgery
{
    public static string SavePath(string dataFolder) => Path.Join(dataFolder, DataManager.SaveFileName);

    /// <summary>The save's text as a tree of JSON.</summary>
    public static JsonObject Read(string dataFolder) =>
        JsonNode.Parse(SaveEnvelope.Unwrap(File.ReadAllBytes(SavePath(dataFolder))).St)!.AsObject();

    public static void Write(string dataFolder, JsonNode text) =>
        File.WriteAllBytes(SavePath(dataFolder), SaveEnvelope.Wrap(new BinaryDataManager.StringData(text.ToJsonString())));

    public static void Change(string dataFolder, Action<JsonObject> change)
    {
        var text = Read(dataFolder);
        change(text);
        Write(dataFolder, text);
    }

    /// <summary>
    /// One random change to a record of the tree: a number made mad, a flag flipped, a list entry dropped or doubled, now
    /// and then a value swapped for one of another kind, which the reader refuses. Gives the path of what it changed.
    /// </summary>
    public static string Mutate(JsonObject root, Random chance)
    {
        // Each record as likely as any other, however long its lists.
        var records = root.Select(member => member.Value).OfType<JsonNode>().ToList();
        List<JsonNode> nodes = [];
        Collect(records[chance.Next(records.Count)], nodes);
        var node = nodes[chance.Next(nodes.Count)];
        var path = node.GetPath();
        switch (node)
        {
            case JsonArray { Count: > 0 } list when chance.Next(3) == 0:
                var at = chance.Next(list.Count);
                var doubled = chance.Next(2) == 0;
                if (doubled)
                    list.Add(list[at]!.DeepClone());
                else
                    list.RemoveAt(at);
                return $"{path}[{at}]: {(doubled ? "doubled" : "dropped")}";
            case JsonValue value:
                var mad = chance.Next(10) == 0 ? OfAnotherKind(chance) : MadValue(value, chance);
                Replace(value, mad);
                return $"{path}: {value.ToJsonString()} -> {mad?.ToJsonString() ?? "null"}";
            default:
                return $"{path}: left as it was";
        }
    }

    static JsonNode? MadValue(JsonValue value, Random chance)
    {
        if (value.GetValueKind() is JsonValueKind.True or JsonValueKind.False)
            return JsonValue.Create(!value.GetValue<bool>());
        if (value.GetValueKind() is not JsonValueKind.Number)
            return OfAnotherKind(chance);

        var isWhole = !value.ToJsonString().Any(character => character is '.' or 'e' or 'E');
        JsonNode[] mad = isWhole
            ? [-1, 0, 1, -7, 2, 3, 5, 20, 21, 49, 53, 99, 500, 100_000, int.MaxValue, int.MinValue, long.MaxValue, long.MinValue]
            : [-1, 0, 0.5, -1e7, 1e7, 1e30, -1e30, float.MaxValue, "NaN", "Infinity", "-Infinity"];
        return mad[chance.Next(mad.Length)].DeepClone();
    }

    static JsonNode? OfAnotherKind(Random chance)
    {
        JsonNode?[] other = [null, "a word", new JsonObject(), new JsonArray(), true, 1e300];
        return other[chance.Next(other.Length)]?.DeepClone();
    }

    static void Replace(JsonNode node, JsonNode? with)
    {
        switch (node.Parent)
        {
            case JsonObject owner:
                owner[node.GetPropertyName()] = with;
                break;
            case JsonArray list:
                list[node.GetElementIndex()] = with;
                break;
        }
    }

    static void Collect(JsonNode? node, List<JsonNode> nodes)
    {
        if (node is null)
            return;
        nodes.Add(node);
        switch (node)
        {
            case JsonObject record:
                foreach (var (_, member) in record)
                    Collect(member, nodes);
                break;
            case JsonArray list:
                foreach (var entry in list)
                    Collect(entry, nodes);
                break;
        }
    }
}
