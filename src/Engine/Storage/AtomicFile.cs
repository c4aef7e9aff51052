namespace Hearthmarch.Engine.Storage;

/// <summary>File changes that a crash or a full disk cannot leave half done.</summary>
public static class AtomicFile
{
    /// <summary>Writes beside the file, flushes to disk and renames over it. When this throws, the old file is whole.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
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
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";
        File.Move(path, aside);
        return aside;
    }
}
