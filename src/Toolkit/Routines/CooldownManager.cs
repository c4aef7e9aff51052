namespace Hearthmarch.Toolkit.Routines;

/// <summary>Cooldowns by name, which their owner counts down. An unknown name has none.</summary>
public sealed class CooldownManager
{
    readonly Dictionary<string, float> cooldownTimers = [];
    readonly Dictionary<string, float> cooldownDurations = [];

    /// <summary>Starts a cooldown. The duration on record stays the first that was given.</summary>
    public void SetCooldown(string skillName, float duration)
    {
        cooldownDurations.TryAdd(skillName, duration);
        cooldownTimers[skillName] = duration;
    }

    public bool IsOnCooldown(string skillName) => GetCooldownTime(skillName) > 0;

    public void UpdateCooldowns(float deltaTime)
    {
        foreach (var skillName in cooldownDurations.Keys)
        {
            if (IsOnCooldown(skillName))
                cooldownTimers[skillName] = Math.Max(cooldownTimers[skillName] - deltaTime, 0);
        }
    }

    public float GetCooldownTime(string skillName) => cooldownTimers.GetValueOrDefault(skillName);

    public float GetCooldownDuration(string skillName) => cooldownDurations.GetValueOrDefault(skillName);
}
