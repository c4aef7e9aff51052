namespace Velmo.SharedAssets;

/// <summary>The optional argument of a reference's constructor: <c>new IntReference(5)</c> holds the constant 5.</summary>
public readonly record struct Constant<T>(T Value)
{
    public static implicit operator Constant<T>(T value) => new(value);
}
