namespace Hearthmarch.Engine.Scenes;

/// <summary>The calls that the engine makes on a component.</summary>
enum Hook
{
    PhysicsStep,
    Frame,
    LateFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
