using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.Storage;

/// <summary>File changes that a crash, a power loss or a full disk cannot leave half done.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes beside the file, flushes to disk, renames over it and flushes the folder, which holds the rename. When this
    /// throws, the old file is whole; once it returns, the new one is on the disk.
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
            SyncFolder(folder);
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

    // Windows keeps a rename with the file; elsewhere it is the folder's, which .NET cannot open as a stream.
    static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, 0);
        if (handle < 0)
            throw new IOException($"{folder} cannot be opened to flush it: error {Marshal.GetLastPInvokeError()}.");
        try
        {
            if (Fsync(handle) != 0)
                throw new IOException($"{folder} cannot be flushed to disk: error {Marshal.GetLastPInvokeError()}.");
        }
        finally
        {
            _ = Close(handle);
        }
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
