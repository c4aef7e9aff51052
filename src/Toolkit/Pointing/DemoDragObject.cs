/*
 * Calls Init on both sprites at start, which changes nothing for one that is already initialised.
 */
namespace Kovra.ActionLib;

/// <summary>Demo: readies two draggable sprites.</summary>
public sealed class DemoDragObject : Component
{
    public required DragObject DragObject0 { get; init; }

    public required DragObject DragObject1 { get; init; }

    protected override void OnStart()
    {
        DragObject0.Init();
        DragObject1.Init();
    }
}
