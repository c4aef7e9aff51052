namespace Hearthmarch.Content.Skin;

/// <summary>The colours that buttons, ribbons and bars come in. White is for a piece that the rules tint themselves.</summary>
public enum Hue { Green, Orange, Blue, Red, Gold, Purple, Brown, Grey, White }
