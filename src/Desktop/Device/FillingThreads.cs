using System.Globalization;
using static SDL.SDL3;

namespace Hearthmarch.Desktop.Device;

/// <summary>How many threads a software graphics driver fills the frame with.</summary>
static class FillingThreads
{
    // Mesa's software rasteriser reads it as it opens its first context.
    const string Setting = "LP_NUM_THREADS";

    /// <summary>
    /// Leaves one core to the game's own thread. The software rasteriser starts a filling thread for every core and
    /// fills the first meshes of a frame while the game's thread still hands over the rest, which then has to share a
    /// core with one of them. A value that the player set stands.
    /// </summary>
    public static void LeaveOneCore()
    {
        if (Environment.ProcessorCount > 2)
            SDL_setenv_unsafe(Setting, (Environment.ProcessorCount - 1).ToString(CultureInfo.InvariantCulture), 0);
    }
}
