namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>Makes a sample scene's opening calls, once all its objects are awake.</summary>
sealed class AtStart(Action calls) : Component
{
    protected override void OnStart() => calls();
}
