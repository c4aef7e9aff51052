namespace Velmo.UI;

/// <summary>The safe areas of a few notched phones, as fractions of the screen, for trying a layout on the desktop.</summary>
static class SimulatedScreens
{
    /// <summary>The device's safe area on the present screen; the real one for no device.</summary>
    public static Rect SafeAreaOf(UISafeArea.SimDevice device)
    {
        if (Insets(device) is not var (portrait, landscape))
            return Screen.SafeArea;
        var share = (Screen.Width < Screen.Height ? portrait : landscape).Inside(new Rect(0, 0, 1, 1));
        return new Rect(share.Min * Screen.Size, share.Size * Screen.Size);
    }

    static (Padding Portrait, Padding Landscape)? Insets(UISafeArea.SimDevice device) => device switch
    {
        UISafeArea.SimDevice.iPhoneX => (new(0, 0.054f, 0, 0.042f), new(0.054f, 0, 0.054f, 0.056f)),
        UISafeArea.SimDevice.iPhoneXsMax => (new(0, 0.049f, 0, 0.038f), new(0.049f, 0, 0.049f, 0.051f)),
        UISafeArea.SimDevice.Pixel3XL_LSL => (new(0, 0.058f, 0, 0), new(0.058f, 0, 0, 0)),
        UISafeArea.SimDevice.Pixel3XL_LSR => (new(0, 0.058f, 0, 0), new(0, 0, 0.058f, 0)),
        _ => null,
    };
}
