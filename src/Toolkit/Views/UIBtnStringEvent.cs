using Velmo.SharedAssets.Game_Events;

namespace Velmo.UI;

/// <summary>A button that also raises an event with a text.</summary>
public sealed class UIBtnStringEvent : UIBtn
{
    public required StringGameEvent Event { get; init; }

    public required string Value { get; init; }

    protected override void OnClickAccepted() => Event.Raise(Value);
}
