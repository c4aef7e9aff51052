namespace Hearthmarch.Game.Hud;

/// <summary>What a switch shows in each of its two positions.</summary>
public sealed record OnOff<T>(T On, T Off)
{
    public T For(bool isOn) => isOn ? On : Off;
}
