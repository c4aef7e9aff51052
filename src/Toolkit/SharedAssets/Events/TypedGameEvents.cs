/*
 * Closes the generic event asset over concrete value types, with no members of their own. Raise
 * with a value reaches typed and plain subscribers alike, while the inherited Raise without one
 * reaches only the plain ones.
 */
using Hearthmarch.Engine.Audio;

namespace Velmo.SharedAssets.Game_Events;

public sealed class GameEvent : GameEventBase;
/// <summary>
/// Raise(false) still calls everyone: the value is handed on, not tested.
/// </summary>
public sealed class BoolGameEvent : GameEventBase<bool>;
public sealed class ByteGameEvent : GameEventBase<byte>;
public sealed class SByteGameEvent : GameEventBase<sbyte>;
public sealed class CharGameEvent : GameEventBase<char>;
public sealed class ShortGameEvent : GameEventBase<short>;
public sealed class UShortGameEvent : GameEventBase<ushort>;
public sealed class IntGameEvent : GameEventBase<int>;
public sealed class UIntGameEvent : GameEventBase<uint>;
public sealed class LongGameEvent : GameEventBase<long>;
public sealed class ULongGameEvent : GameEventBase<ulong>;
public sealed class FloatGameEvent : GameEventBase<float>;
public sealed class DoubleGameEvent : GameEventBase<double>;
public sealed class StringGameEvent : GameEventBase<string>;
public sealed class Vector2GameEvent : GameEventBase<Vector2>;
public sealed class Vector3GameEvent : GameEventBase<Vector3>;
public sealed class Vector4GameEvent : GameEventBase<Vector4>;
public sealed class QuaternionGameEvent : GameEventBase<Quaternion>;
/// <summary>
/// Null is a legal value here and reaches the typed subscribers as it is, so they must be ready for
/// it.
/// </summary>
public sealed class SceneObjectGameEvent : GameEventBase<SceneObject?>;
public sealed class ObjectGameEvent : GameEventBase<object?>;
public sealed class SoundClipGameEvent : GameEventBase<SoundClip?>;
