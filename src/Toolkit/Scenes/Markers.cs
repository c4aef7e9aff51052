namespace Hearthmarch.Toolkit.Scenes;

/// <summary>Marks an object; it has no behaviour.</summary>
public sealed class ChangeLighting : Component;

/// <inheritdoc cref="ChangeLighting"/>
public sealed class ClickPar : Component;
