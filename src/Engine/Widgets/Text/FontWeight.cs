namespace Hearthmarch.Engine.Widgets;

/// <summary>How heavy a label's letters are.</summary>
public enum FontWeight { Bold, Medium }
