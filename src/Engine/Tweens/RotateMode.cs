namespace Hearthmarch.Engine.Tweens;

/// <summary>Which way round a rotation tween turns.</summary>
public enum RotateMode
{
    /// <summary>The short way round.</summary>
    Shortest,

    /// <summary>Through every degree between the two sets of angles, whole turns included.</summary>
    Beyond360,
}
