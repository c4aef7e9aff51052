namespace Hearthmarch.Game.Interface;

/// <summary>Puts its canvas on the interface layer.</summary>
public sealed class CanvasCustomSetter : Component
{
    public void Init() => Object.Require<Canvas>().SortingLayer = Canvas.InterfaceLayer;

    protected override void OnStart() => Init();
}
