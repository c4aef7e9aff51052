using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.Storage;

/// <summary>File changes that a crash, a power loss or a full disk cannot leave half done.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes beside the file, flushes to disk, renames over it and flushes the folder, which holds the rename. When this
    /// throws, the old file is whole; once it returns, the new one has taken its place.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".tmp";
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            FlushFolder(folder);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    /// <summary>Moves a damaged file to a new name beside it that overwrites nothing, and gives that path.</summary>
    public static string SetAside(string path)
    {
        var aside = FreeNameBeside(path);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Copies a file, as <see cref="SetAside"/> would move it, and gives the path of the copy.</summary>
    public static string KeepCopy(string path)
    {
        var copy = FreeNameBeside(path);
        File.Copy(path, copy);
        using (var stream = new FileStream(copy, FileMode.Open, FileAccess.ReadWrite))
            stream.Flush(flushToDisk: true);
        return copy;
    }

    // Windows keeps a rename with the file; elsewhere it is the folder's, which .NET cannot open as a stream. Some network
    // and virtual file systems refuse to flush a folder. The new file is in place by then, so that is only a warning, as
    // databases take it: throwing would report a save that was made as one that failed.
    static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, 0);
        if (handle < 0)
        {
            Log.Warning($"{folder} cannot be opened to flush it: error {Marshal.GetLastPInvokeError()}.");
            return;
        }

        if (Fsync(handle) != 0)
            Log.Warning($"{folder} cannot be flushed to disk: error {Marshal.GetLastPInvokeError()}.");
        _ = Close(handle);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    static extern int Fsync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    static extern int Close(int handle);

    static string FreeNameBeside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";
        return aside;
    }
}
