using System.Text.Json;
using Hearthmarch.Engine.Storage;
using Kovra.Common;

namespace Kovra.BinaryData;

/// <summary>Keeps one record tree in one file of the data folder, as JSON text inside a <see cref="SaveEnvelope"/>.</summary>
public static class BinaryDataManager
{
    public static string PathFile(string fileName) => Path.Join(Run.Current.Settings.DataFolder, fileName);

    /// <summary>Far more than any record tree takes. A larger file is not read, so it cannot fill the memory.</summary>
    public const long MostBytes = 16 << 20;

    /// <summary>The stored record, or a first-run one when there is no file. A bad file is left as it is.</summary>
    /// <exception cref="InvalidDataException">The file holds no such record.</exception>
    /// <exception cref="IOException">The file cannot be read, or the first-run one written.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read, or the first-run one written.</exception>
    public static T LoadData<T>(string fileName) where T : BinaryData, new() =>
        ReadData<T>(fileName) ?? SetupDefaultData<T>(fileName);

    /// <summary>The stored record, or null when there is no file. A bad file is left as it is.</summary>
    /// <exception cref="InvalidDataException">The file holds no such record, or is far too large to.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static T? ReadData<T>(string fileName) where T : BinaryData, new()
    {
        byte[] bytes;
        try
        {
            // Not File.Exists first: it also says no for a file that is only out of reach.
            using var file = File.OpenRead(PathFile(fileName));
            if (file.Length > MostBytes)
                throw new InvalidDataException($"The file holds {file.Length} bytes, far more than a save.");
            bytes = new byte[file.Length];
            file.ReadExactly(bytes);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }

        try
        {
            // A null entry of a list would only fail later, in the middle of play, so such a save counts as damaged now.
            return JsonTool.DeserializeObject<T>(SaveEnvelope.Unwrap(bytes).St, refusesNullEntries: true);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The saved text is not a {typeof(T).Name}: {error.Message}", error);
        }
    }

    /// <summary>Replaces or creates the file. When this throws, the old file is whole.</summary>
    public static void SaveData<T>(T data, string fileName) where T : BinaryData =>
        WriteText(JsonTool.SerializeObject(data), PathFile(fileName));

    /// <summary>
    /// As <see cref="SaveData{T}"/>, with the text of the tree taken already. It reads nothing of the run, so any thread
    /// may write.
    /// </summary>
    public static void WriteText(string text, string path) => AtomicFile.Write(path, SaveEnvelope.Wrap(new StringData(text)));

    /// <summary>Stores a first-run record and gives it.</summary>
    public static T SetupDefaultData<T>(string fileName) where T : BinaryData, new()
    {
        var data = new T();
        data.SetupDefault();
        SaveData(data, fileName);
        return data;
    }

    /// <summary>The one object of a save file. Its full name and its member's are part of the format.</summary>
    public sealed record StringData(string St);
}
