namespace Hearthmarch.Toolkit.Diagnostics;

/// <summary>Logs everything that lies under each press, the nearest first.</summary>
public sealed class RaycastDebugger : Component
{
    protected override void OnFrame()
    {
        if (!Input.PointerWentDown)
            return;

        Log.Info("Raycast hits:");
        foreach (var hit in HitTest.All(Input.PressPosition))
            Log.Info(hit.Name);
    }
}
