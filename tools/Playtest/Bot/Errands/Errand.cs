using Hearthmarch.Game.Data;

namespace Hearthmarch.Playtest.Bot;

/// <summary>
/// One short piece of play. It keeps no progress of its own, so it can be dropped at any moment and planned anew, and it
/// leaves its popups open for <see cref="Dismiss"/> to close.
/// </summary>
abstract record Errand
{
    /// <summary>What the wallet must hold first.</summary>
    public virtual Cost Price => new();

    /// <summary>What must be done first, if anything.</summary>
    public virtual Errand? Prerequisite => null;

    /// <summary>Says whether it got done.</summary>
    public abstract bool Run(Hands hands);

    /// <summary>Its name and the plain values that it was made with.</summary>
    public sealed override string ToString() => $"{GetType().Name}({string.Join(", ", GetType().GetProperties()
        .Where(property => property.CanWrite && property.PropertyType.IsValueType)
        .Select(property => property.GetValue(this)))})";
}
