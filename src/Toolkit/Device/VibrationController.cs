namespace Hearthmarch.Toolkit.Device;

/// <summary>A device's vibration motor.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds, int amplitude, bool cancelFirst);

    void Cancel();
}

/// <summary>Makes the device vibrate, if it can.</summary>
public static class VibrationController
{
    public const int DefaultAmplitude = -1;

    static readonly RunLocal<IVibrator?> Motor = new();

    /// <summary>None on a desktop, where nothing happens.</summary>
    public static IVibrator? Vibrator { get => Motor.Value; set => Motor.Value = value; }

    public static void OnVibration(int milisecond = 1000, int amplitude = DefaultAmplitude, bool calcel = true) =>
        Vibrator?.Vibrate(milisecond, amplitude, calcel);

    public static void CancelVibration() => Vibrator?.Cancel();
}
