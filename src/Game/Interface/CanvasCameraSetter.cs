namespace Hearthmarch.Game.Interface;

/// <summary>Puts its canvas on the main camera and the interface layer, a frame after it starts.</summary>
public sealed class CanvasCameraSetter : Component
{
    const float PlaneDistance = 2;

    protected override void OnStart() => StartRoutine(BindNextFrame());

    IEnumerator<Wait> BindNextFrame()
    {
        yield return Wait.NextFrame;
        if (Camera.Main is not { } camera)
            yield break;

        var canvas = Object.Require<Canvas>();
        (canvas.Mode, canvas.Camera, canvas.PlaneDistance) = (CanvasMode.Camera, camera, PlaneDistance);
        (canvas.OverrideSorting, canvas.SortingLayer) = (true, Canvas.InterfaceLayer);
    }
}
