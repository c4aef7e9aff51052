using System.Text;
using Hearthmarch.Engine.Storage;

namespace Kovra.Common;

/// <summary>
/// Downloads, and files in the data folder. A download is a routine of its host and ends with it; a failure is logged and
/// reported as (false, null). A short path that leads out of the data folder is refused with an error.
/// </summary>
public static class FileLib
{
    public static Routine DownloadText(
        Component host, string url, Action<bool, string?>? onComplete, Action<float>? onProgress = null) =>
        host.StartRoutine(DownloadTextIE(url, onComplete, onProgress));

    public static Routine DownloadTexture(
        Component host, string imageURL, Action<bool, Sprite?>? onComplete, Action<float>? onProgress = null) =>
        host.StartRoutine(DownloadTextureIE(imageURL, onComplete, onProgress));

    public static Routine DownloadAndSaveVideo(
        Component host, string videoURL, string shortPath, Action<bool, string?>? onComplete, Action<float>? onProgress = null) =>
        host.StartRoutine(DownloadAndSaveVideoIE(videoURL, shortPath, onComplete, onProgress));

    public static IEnumerator<Wait> DownloadTextIE(
        string url, Action<bool, string?>? onComplete, Action<float>? onProgress = null) =>
        Fetch(url, Encoding.UTF8.GetString, onComplete, onProgress);

    public static IEnumerator<Wait> DownloadTextureIE(
        string imageURL, Action<bool, Sprite?>? onComplete, Action<float>? onProgress = null) =>
        Fetch(imageURL, ConvertBytesToSprite, onComplete, onProgress);

    /// <summary>Reports the full path of the saved file.</summary>
    public static IEnumerator<Wait> DownloadAndSaveVideoIE(
        string videoURL, string shortPath, Action<bool, string?>? onComplete, Action<float>? onProgress = null)
    {
        if (ConvertShortPathToFullPath(shortPath) is not { } path)
        {
            onComplete?.Invoke(false, null);
            yield break;
        }

        yield return Wait.For(Fetch(videoURL, Save, onComplete, onProgress));

        string Save(byte[] body)
        {
            AtomicFile.Write(path, body);
            return path;
        }
    }

    /// <summary>The sprite's whole texture, as a PNG.</summary>
    public static byte[] ConvertSpriteToBytes(Sprite sprite) => ImageCodec.EncodePng(sprite.Texture);

    /// <exception cref="InvalidDataException">The bytes are no picture.</exception>
    public static Sprite ConvertBytesToSprite(byte[] bytes) => new(ImageCodec.Decode(bytes));

    /// <summary>Null, after an error in the log, for a path that is absolute or climbs out of the data folder.</summary>
    public static string? ConvertShortPathToFullPath(string shortPath)
    {
        var folder =
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(Run.Current.Settings.DataFolder)) + Path.DirectorySeparatorChar;
        var path = Path.IsPathRooted(shortPath) || shortPath.Contains('\0') ? "" : Path.GetFullPath(shortPath, folder);
        if (path.Length > folder.Length && path.StartsWith(folder, StringComparison.Ordinal))
            return path;

        Log.Error($"Error: '{shortPath}' is not a path inside the data folder.");
        return null;
    }

    public static void SaveFileOnDisk(string shortPath, byte[] bytes)
    {
        if (ConvertShortPathToFullPath(shortPath) is { } path)
            AtomicFile.Write(path, bytes);
    }

    public static Task SaveFileOnDiskAsync(string shortPath, byte[] bytes) => ConvertShortPathToFullPath(shortPath) is { } path
        ? Task.Run(() => AtomicFile.Write(path, bytes))
        : Task.FromException(new ArgumentException("The path is outside the data folder.", nameof(shortPath)));

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? LoadFileOnDisk(string shortPath) => Existing(shortPath) is { } path ? File.ReadAllBytes(path) : null;

    /// <inheritdoc cref="LoadFileOnDisk"/>
    public static Task<byte[]>? LoadFileOnDiskAsync(string shortPath) =>
        Existing(shortPath) is { } path ? File.ReadAllBytesAsync(path) : null;

    static string? Existing(string shortPath) =>
        ConvertShortPathToFullPath(shortPath) is { } path && File.Exists(path) ? path : null;

    // The body is decoded or saved in the background too, and a failure there fails the download.
    static IEnumerator<Wait> Fetch<T>(string url, Func<byte[], T> finish, Action<bool, T?>? onComplete, Action<float>? onProgress)
        where T : class
    {
        using var download = new Download(url);
        var result = Task.Run(async () => finish(await download.Body));
        while (!result.IsCompleted)
        {
            onProgress?.Invoke(download.Progress);
            yield return Wait.NextFrame;
        }

        if (!result.IsCompletedSuccessfully)
            Log.Error($"Error: {result.Exception?.InnerException?.Message ?? "The request timed out."}");
        onComplete?.Invoke(result.IsCompletedSuccessfully, result.IsCompletedSuccessfully ? result.Result : null);
    }
}
