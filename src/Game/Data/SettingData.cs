/*
 * Switches start on; SaveMender sets a language outside the enum to English.
 */
namespace Hearthmarch.Game.Data;

/// <summary>The player's settings.</summary>
public sealed class SettingData
{
    public bool IsOnMusic = true;
    public bool IsOnSound = true;
    public bool IsOnHaptic = true;
    public Language CurrentLanguage = Language.English;
}
