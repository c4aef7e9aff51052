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
        catch (IOException) when (File.Exists(file))
        {
            throw new DesktopException($"{GameWindow.Title} is already running with the data folder {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DesktopException($"{GameWindow.Title} cannot write to the data folder '{folder}': {failure.Message}");
        }
    }

    public string Path { get; }

    public void Dispose() => held.Dispose();
}
