namespace Velmo.UI.Animation;

/// <summary>The states that an animated element can be put into.</summary>
public enum UIAnimationStateType { Show, Hide, On, Off, Normal, Pressed, Disabled }

/// <summary>Whether an animation starts from the value that it finds, or jumps to its own first.</summary>
public enum UIAnimationValueType { CurrentValue, CustomValue }
