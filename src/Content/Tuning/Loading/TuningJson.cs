using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Tuning;

/// <summary>
/// The notation of tuning files. Comments and trailing commas are welcome; an unknown, repeated or missing field is not.
/// Kinds are written by name, a price as <c>{ "Wood": 100 }</c>, a place as <c>[x, y, z]</c>, stats as a <see cref="StatsRow"/>.
/// </summary>
static class TuningJson
{
    const string Missing = "A value is missing.";

    static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            Written((Dictionary<ResourceType, int> amounts) => Cost.Of(amounts.Select(entry => (entry.Key, entry.Value)))),
            Written((float[] place) => place is [var x, var y, var z]
                ? new Vector3(x, y, z)
                : throw new JsonException("A place is written [x, y, z].")),
            Written((StatsRow row) => row.ToStats()),
            Written((FormationSketch sketch) => sketch.ToFormation()),
        },
    };

    public static T Parse<T>(string text)
    {
        var table = JsonSerializer.Deserialize<T>(text, Options);
        var tree = JsonNode.Parse(text, documentOptions: Lenient);
        return FirstNull(tree, "$") is { } path ? throw new JsonException(Missing, path, null, null) : table!;
    }

    public static string FieldOf(JsonException error) =>
        (error.Path?.TrimStart('$') + (error.InnerException as JsonException)?.Path?.TrimStart('$')).TrimStart('.');

    /// <summary>The serializer's complaint, with the two commonest put in words for someone who writes no code.</summary>
    public static string ProblemOf(JsonException error)
    {
        var problem = error.Message switch
        {
            var text when text.Contains("could not be mapped") => "There is no field of this name.",
            var text when text.Contains("could not be converted") => "This is misspelt, or not the kind of value that goes here.",
            var text => text.Split(" Path: ")[0],
        };
        return error.LineNumber is { } line ? $"{problem} (line {line + 1})" : problem;
    }

    // The serializer lets nulls into lists and dictionaries, whatever their element type says.
    static string? FirstNull(JsonNode? node, string path) => node switch
    {
        null => path,
        JsonArray list => list.Select((entry, index) => FirstNull(entry, $"{path}[{index}]")).OfType<string>().FirstOrDefault(),
        JsonObject row => row.Select(pair => FirstNull(pair.Value, $"{path}.{pair.Key}")).OfType<string>().FirstOrDefault(),
        _ => null,
    };

    static Shorthand<TWritten, T> Written<TWritten, T>(Func<TWritten, T> convert) => new(convert);

    /// <summary>Reads a value in a form that is easier to write than its own.</summary>
    sealed class Shorthand<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        public override bool HandleNull => true;

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                return convert(JsonSerializer.Deserialize<TWritten>(ref reader, options) ?? throw new JsonException(Missing));
            }
            catch (JsonException inner)
            {
                // Its path starts at this value; a new error is given the path up to here.
                throw new JsonException(inner.Message, inner);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Tuning is only read.");
    }
}
