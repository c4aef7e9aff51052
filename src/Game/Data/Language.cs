namespace Hearthmarch.Game.Data;

/// <summary>The languages that the player can choose. The numbers are saved, so they may not change.</summary>
public enum Language
{
    English = 10,
    French = 11,
    German = 12,
    Italian = 13,
    Portuguese = 14,
    Spanish = 15,
}
