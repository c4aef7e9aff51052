/*
 * Picks the virtual camera that CameraDirector follows: the highest priority leads, and the order
 * of entry in the run's list settles ties.
 */
namespace Hearthmarch.Engine.Drawing;

/// <summary>The run's enabled virtual cameras, the one that spoke up last at the end.</summary>
static class CameraStandings
{
    static readonly RunLocal<List<VirtualCamera>> OfRun = new(() => []);

    public static List<VirtualCamera> All => OfRun.Value;

    public static VirtualCamera? Leader
    {
        get
        {
            VirtualCamera? leader = null;
            foreach (var camera in All)
            {
                // An equal priority replaces the earlier find, so priorities 5, 10, 10 give the
                // third.
                if (leader is null || camera.Priority >= leader.Priority)
                    leader = camera;
            }

            return leader;
        }
    }

    public static void Enter(VirtualCamera camera)
    {
        // Entering again moves a camera to the end, where it wins ties, instead of listing it
        // twice.
        Leave(camera);
        All.Add(camera);
    }

    public static void Leave(VirtualCamera camera) => All.Remove(camera);
}
