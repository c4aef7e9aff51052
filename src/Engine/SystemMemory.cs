using System.Runtime.InteropServices;

namespace Hearthmarch.Engine;

/// <summary>
/// Zeroed memory outside the collector, which goes straight back to the system when it is given back. The C library on
/// Linux keeps freed blocks for reuse, and would sit on a large batch of them: there it is mapped from the system itself.
/// </summary>
public static unsafe class SystemMemory
{
    const int ReadAndWrite = 0x1 | 0x2;
    const int PrivateAndAnonymous = 0x02 | 0x20;

    public static void* Take(nuint bytes)
    {
        if (!OperatingSystem.IsLinux())
            return NativeMemory.AllocZeroed(bytes);

        var block = Map(null, Math.Max(bytes, 1), ReadAndWrite, PrivateAndAnonymous, -1, 0);
        return block == (void*)-1 ? throw new OutOfMemoryException($"The system has no {bytes} bytes to spare.") : block;
    }

    /// <param name="bytes">As many as were taken.</param>
    public static void Give(void* block, nuint bytes)
    {
        if (OperatingSystem.IsLinux())
            Unmap(block, Math.Max(bytes, 1));
        else
            NativeMemory.Free(block);
    }

    [DllImport("libc", EntryPoint = "mmap")]
    static extern void* Map(void* address, nuint length, int protection, int flags, int file, nint offset);

    [DllImport("libc", EntryPoint = "munmap")]
    static extern int Unmap(void* address, nuint length);
}
