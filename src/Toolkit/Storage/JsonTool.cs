using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kovra.Common;

/// <summary>The JSON text of plain records: their fields, named and ordered as declared, and marked properties.</summary>
public static class JsonTool
{
    public const string INDENT_STRING = "    ";

    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        WriteIndented = true,
        IndentSize = INDENT_STRING.Length,
        NewLine = "\n",
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredFields } },
    };

    static readonly JsonSerializerOptions StrictOptions = new(Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredFields, RefuseNullEntries } },
    };

    public static string SerializeObject<T>(T obj) => JsonSerializer.Serialize(obj, Options);

    /// <summary>
    /// A new record. A member that the text lacks keeps the value that the constructor gave it. Whatever
    /// <see cref="SerializeObject{T}"/> writes reads back, a null entry of a list included, unless
    /// <paramref name="refusesNullEntries"/> asks that a list whose entries may not be null hold none.
    /// </summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T DeserializeObject<T>(string json, bool refusesNullEntries = false) =>
        JsonSerializer.Deserialize<T>(json, refusesNullEntries ? StrictOptions : Options)
        ?? throw new JsonException("The text holds no record.");

    /// <summary>Breaks compact JSON text into indented lines.</summary>
    public static string FormatJson(string str)
    {
        var text = new StringBuilder();
        var (level, quoted, escaped) = (0, false, false);
        foreach (var character in str)
        {
            quoted ^= character == '"' && !escaped;
            escaped = character == '\\' && !escaped;
            _ = character switch
            {
                _ when quoted => text.Append(character),
                '{' or '[' => text.Append(character).BreakLine(++level),
                '}' or ']' => text.BreakLine(--level).Append(character),
                ',' => text.Append(character).BreakLine(level),
                ':' => text.Append(": "),
                _ => text.Append(character),
            };
        }
        return text.ToString();
    }

    /// <inheritdoc cref="SaveJson"/>
    public static void CreateJsonFile(string path, string jsonString) => SaveJson(path, jsonString);

    /// <summary>Writes <paramref name="path"/>.json in the data folder, replacing a file that is there.</summary>
    /// <exception cref="ArgumentException">The path leads out of the data folder.</exception>
    public static void SaveJson(string path, string jsonString)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Run.Current.Settings.DataFolder));
        var file = Path.GetFullPath(Path.Join(folder, $"{path}.json"));
        if (!file.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"{path} lies outside the data folder.", nameof(path));
        File.WriteAllText(file, jsonString);
    }

    static StringBuilder BreakLine(this StringBuilder text, int level) =>
        text.Append('\n').Append(' ', level * INDENT_STRING.Length);

    static void KeepStoredFields(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;
        var isVector = record.Type.Namespace == typeof(Vector3).Namespace;
        foreach (var member in record.Properties.ToArray())
        {
            if (member.AttributeProvider is not MemberInfo field || !IsStored(field))
                record.Properties.Remove(member);
            else if (isVector)
                member.Name = field.Name.ToLowerInvariant();
            else
                member.Order = Ancestors(field.DeclaringType); // A base record's fields come first.
        }
    }

    // The serializer holds a member to its declared nullability, but not the entries of a list.
    static void RefuseNullEntries(JsonTypeInfo record)
    {
        var nullability = new NullabilityInfoContext();
        foreach (var member in record.Properties)
        {
            if (member is not { AttributeProvider: FieldInfo field, Set: { } store }
                || nullability.Create(field).GenericTypeArguments is not [{ ReadState: NullabilityState.NotNull }])
                continue;

            member.Set = (owner, value) =>
            {
                if (value is IList list && list.Contains(null))
                    throw new JsonException($"An entry of {field.Name} is null.");
                store(owner, value);
            };
        }
    }

    static bool IsStored(MemberInfo member) => member is FieldInfo || member.IsDefined(typeof(JsonIncludeAttribute));

    static int Ancestors(Type? type) => type is null ? 0 : 1 + Ancestors(type.BaseType);
}
