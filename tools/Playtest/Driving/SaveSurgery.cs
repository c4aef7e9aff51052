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
    /// One random change to a value of the tree, or to a list: a number made mad, a list entry dropped or doubled, a
    /// value swapped for one of another kind. Gives the path of what it changed.
    /// </summary>
    public static string Mutate(JsonNode root, Random chance)
    {
        List<JsonNode> nodes = [];
        Collect(root, nodes);
        var node = nodes[chance.Next(nodes.Count)];
        var path = node.GetPath();
        switch (node)
        {
            case JsonArray { Count: > 0 } list when chance.Next(2) == 0:
                var at = chance.Next(list.Count);
                if (chance.Next(2) == 0)
                    list.RemoveAt(at);
                else
                    list.Add(list[at]!.DeepClone());
                return $"{path}: {(list.Count > at ? "an entry doubled or dropped" : "an entry dropped")}";
            case JsonValue value:
                var mad = MadValue(value, chance);
                Replace(value, mad);
                return $"{path}: {value.ToJsonString()} -> {mad?.ToJsonString() ?? "null"}";
            default:
                return $"{path}: left as it was";
        }
    }

    static JsonNode? MadValue(JsonValue value, Random chance)
    {
        if (value.GetValueKind() is System.Text.Json.JsonValueKind.True or System.Text.Json.JsonValueKind.False)
            return JsonValue.Create(!value.GetValue<bool>());

        JsonNode?[] mad =
        [
            -1, 0, 1, -7, 2, 3, 99, 500, int.MaxValue, int.MinValue, long.MaxValue, long.MinValue, 1e30, -1e30, 0.5,
            "NaN", "Infinity", "-Infinity", null, "a word", new JsonObject(), new JsonArray(),
        ];
        return mad[chance.Next(mad.Length)]?.DeepClone();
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
