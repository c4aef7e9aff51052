/*
 * Closes the generic list over concrete item types. The classes add no members: storage, saving
 * and the check for duplicates in Add come from the base, so the item type's default equality
 * decides what counts as a repeat.
 */
using Hearthmarch.Engine.Audio;
using Hearthmarch.Engine.Tweens;

namespace Velmo.SharedAssets;

/// <summary>
/// Through Add this holds two items at most, true and false; Insert and the indexer skip that
/// check.
/// </summary>
public sealed class BoolCollection : Collection<bool>;
public sealed class ByteCollection : Collection<byte>;
public sealed class SByteCollection : Collection<sbyte>;
public sealed class CharCollection : Collection<char>;
public sealed class ShortCollection : Collection<short>;
public sealed class UShortCollection : Collection<ushort>;
public sealed class IntCollection : Collection<int>;
public sealed class UIntCollection : Collection<uint>;
public sealed class LongCollection : Collection<long>;
public sealed class ULongCollection : Collection<ulong>;
public sealed class FloatCollection : Collection<float>;
public sealed class DoubleCollection : Collection<double>;
public sealed class StringCollection : Collection<string>;
public sealed class Vector2Collection : Collection<Vector2>;
public sealed class Vector3Collection : Collection<Vector3>;
public sealed class Vector4Collection : Collection<Vector4>;
public sealed class QuaternionCollection : Collection<Quaternion>;
public sealed class SceneObjectCollection : Collection<SceneObject?>;
/// <summary>
/// Equality is that of the boxed values: after Add(1), Add(1L) still goes in, since an int never
/// equals a long.
/// </summary>
public sealed class ObjectCollection : Collection<object?>;
public sealed class SceneCollection : Collection<SceneInfo>;
public sealed class ColorCollection : Collection<Color>;
/// <summary>
/// All four bytes are compared, so two colours that differ only in A are separate items.
/// </summary>
public sealed class Color32Collection : Collection<Color32>;
public sealed class SoundClipCollection : Collection<SoundClip?>;
public sealed class CurveCollection : Collection<Curve?>;
