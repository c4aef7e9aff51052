namespace Hearthmarch.Engine.Tweens;

public enum RotateMode
{
    /// <summary>The short way round.</summary>
    Shortest,

    /// <summary>Through every degree between the two sets of angles, whole turns included.</summary>
    Beyond360,
}
