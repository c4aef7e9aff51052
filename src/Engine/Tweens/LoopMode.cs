namespace Hearthmarch.Engine.Tweens;

/// <summary>How a looping tween goes on from one lap to the next.</summary>
public enum LoopMode
{
    /// <summary>Every loop starts over from the beginning.</summary>
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Every loop goes on from where the last one ended.</summary>
    Incremental,
}
