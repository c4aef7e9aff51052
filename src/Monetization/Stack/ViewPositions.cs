using Hearthmarch.Services.Ads;

namespace Velmo.Ad;

public enum BannerPosition
{
    TopLeft, TopCenter, TopRight, Centered, CenterLeft, CenterRight, BottomLeft, BottomCenter, BottomRight,
}

public enum MRECPosition
{
    TopLeft, TopCenter, TopRight, Centered, CenterLeft, CenterRight, BottomLeft, BottomCenter, BottomRight,
}

static class ViewPositions
{
    /// <summary>The services' position of the same name.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There is none, or the view cannot sit there.</exception>
    public static AdPosition Convert(Enum position, Predicate<AdPosition>? isAllowed = null) =>
        Enum.TryParse(Enum.GetName(position.GetType(), position), out AdPosition same) && isAllowed?.Invoke(same) != false
            ? same
            : throw new ArgumentOutOfRangeException(nameof(position), position, "The ad view cannot sit there.");
}
