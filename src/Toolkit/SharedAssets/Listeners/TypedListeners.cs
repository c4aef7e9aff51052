using Hearthmarch.Engine.Audio;
using Velmo.SharedAssets.Game_Events;
using Velmo.SharedAssets.Responses;

namespace Velmo.SharedAssets.Listeners;

public sealed class GameEventListener : BaseGameEventListener<GameEventBase, CallbackList>;
public sealed class BoolGameEventListener : BaseGameEventListener<bool, BoolGameEvent, BoolResponseEvent>;
public sealed class ByteGameEventListener : BaseGameEventListener<byte, ByteGameEvent, ByteResponseEvent>;
public sealed class SByteGameEventListener : BaseGameEventListener<sbyte, SByteGameEvent, SByteResponseEvent>;
public sealed class CharGameEventListener : BaseGameEventListener<char, CharGameEvent, CharResponseEvent>;
public sealed class ShortGameEventListener : BaseGameEventListener<short, ShortGameEvent, ShortResponseEvent>;
public sealed class UShortGameEventListener : BaseGameEventListener<ushort, UShortGameEvent, UShortResponseEvent>;
public sealed class IntGameEventListener : BaseGameEventListener<int, IntGameEvent, IntResponseEvent>;
public sealed class UIntGameEventListener : BaseGameEventListener<uint, UIntGameEvent, UIntResponseEvent>;
public sealed class LongGameEventListener : BaseGameEventListener<long, LongGameEvent, LongResponseEvent>;
public sealed class ULongGameEventListener : BaseGameEventListener<ulong, ULongGameEvent, ULongResponseEvent>;
public sealed class FloatGameEventListener : BaseGameEventListener<float, FloatGameEvent, FloatResponseEvent>;
public sealed class DoubleGameEventListener : BaseGameEventListener<double, DoubleGameEvent, DoubleResponseEvent>;
public sealed class StringGameEventListener : BaseGameEventListener<string, StringGameEvent, StringResponseEvent>;
public sealed class Vector2GameEventListener : BaseGameEventListener<Vector2, Vector2GameEvent, Vector2ResponseEvent>;
public sealed class Vector3GameEventListener : BaseGameEventListener<Vector3, Vector3GameEvent, Vector3ResponseEvent>;
public sealed class Vector4GameEventListener : BaseGameEventListener<Vector4, Vector4GameEvent, Vector4ResponseEvent>;
public sealed class QuaternionGameEventListener
    : BaseGameEventListener<Quaternion, QuaternionGameEvent, QuaternionResponseEvent>;
public sealed class SceneObjectGameEventListener
    : BaseGameEventListener<SceneObject?, SceneObjectGameEvent, SceneObjectResponseEvent>;
public sealed class ObjectGameEventListener : BaseGameEventListener<object?, ObjectGameEvent, ObjectResponseEvent>;
public sealed class SoundClipGameEventListener : BaseGameEventListener<SoundClip?, SoundClipGameEvent, SoundClipResponseEvent>;
