namespace Hearthmarch.Desktop.Device;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of the lock however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    const string FileName = "running.lock";

    readonly FileStream held;

    /// <exception cref="DesktopException">The folder is in use, or cannot be written to.</exception>
    public DataFolderLock(string folder)
    {
        var file = System.IO.Path.Combine(folder, FileName);
        try
        {
            Path = Directory.CreateDirectory(folder).FullName;
            held = File.Open(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (IsHeldElsewhere(file))
        {
            throw new DesktopException($"{GameWindow.Title} is already running with the data folder {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DesktopException($"{GameWindow.Title} cannot write to the data folder '{folder}': {failure.Message}");
        }
    }

    public string Path { get; }

    // A read-only disk refuses to open the file for writing too, but it lets the lock be tried on a file opened to read.
    // Only a lock file that is there can be held: a path too long or a looping link fails every open as well.
    static bool IsHeldElsewhere(string file)
    {
        if (!File.Exists(file))
            return false;
        try
        {
            File.Open(file, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
            return false;
        }
        catch (IOException error) when (error is not (FileNotFoundException or DirectoryNotFoundException))
        {
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose() => held.Dispose();
}
