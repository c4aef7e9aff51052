/*
 * Draws an ad's pieces into whichever widgets a view has. SetupData sends the pieces to the Show
 * overloads, which fill and show a widget, or hide it when its piece is null; a missing widget is
 * skipped. FitColliders is a separate step, which NativeAdView takes when a real ad is to receive
 * the clicks.
 */
using Hearthmarch.Engine.Physics;

namespace Hearthmarch.Monetization.Native;

/// <summary>The widgets in which a view draws the pieces of its ad. A view has only those that it needs.</summary>
public sealed record NativeAdElements
{
    const float BestRating = 5;

    public Image? IconImage { get; init; }

    public Image? AdChoicesLogoImage { get; init; }

    public Label? HeadlineText { get; init; }

    public Label? AdvertiserText { get; init; }

    public Label? BodyText { get; init; }

    public Label? CallToActionText { get; init; }

    public Label? StoreText { get; init; }

    public Label? PriceText { get; init; }

    public Label? RateScoreText { get; init; }

    public IReadOnlyList<Image> FiveStartImages { get; init; } = [];

    public Button? ButtonCta { get; init; }

    /// <summary>Fits a widget's box collider, if it has one, to its rectangle.</summary>
    public static void UpdateComponentCollider(Component? element)
    {
        // Centred on the rectangle's bounds and not on its pivot, which need not be in the middle.
        // A null element, or one without a collider, is passed over.
        if (element?.Transform is AnchoredRect rect && element.Object.Get<BoxCollider>() is { } box)
            (box.Size, box.Centre) = (new Vector3(rect.Size, 1), new Vector3(rect.Bounds.Center, 0));
    }

    /// <summary>Shows each piece that the ad has, and hides the widgets of the rest.</summary>
    public void SetupData(NativeAdData data)
    {
        Show(IconImage, data.IconTexture);
        Show(AdChoicesLogoImage, data.AdchoicesLogoTexture);
        Show(HeadlineText, data.HeadlineText);
        Show(AdvertiserText, data.AdvertiserText);
        Show(BodyText, data.BodyText);
        Show(StoreText, data.StoreText);
        Show(PriceText, data.PriceText);
        Show(CallToActionText, data.CallToActionText);
        // The button is a widget apart from its label, so the same text switches it here.
        ButtonCta?.Object.SetActive(data.CallToActionText is not null);
        ShowRating(data.StarRating);
    }

    internal void FitColliders()
    {
        // ButtonCta is left out: its label's collider stands for it, and NativeAdView.Setup
        // disables the button.
        Component?[] clickable =
            [IconImage, AdChoicesLogoImage, HeadlineText, AdvertiserText, BodyText, CallToActionText, StoreText, PriceText];
        Array.ForEach(clickable, UpdateComponentCollider);
    }

    static void Show(Image? image, Sprite? picture)
    {
        image?.Sprite = picture;
        image?.Object.SetActive(picture is not null);
    }

    static void Show(Label? label, string? text)
    {
        label?.Text = text ?? "";
        label?.Object.SetActive(text is not null);
    }

    void ShowRating(float rating)
    {
        // Zero, negative, NaN or above 5 counts as unrated, which hides the score.
        var isRated = rating is > 0 and <= BestRating;
        Show(RateScoreText, isRated ? $"{rating:0.0}" : null);
        // A star's alpha is what is left of the rating, at most 1: for 3.5 the first three get 1
        // and the fourth 0.5.
        for (var star = 0; isRated && star <= rating && star < FiveStartImages.Count; star++)
            FiveStartImages[star].Color = Color.White.WithAlpha(MathF.Min(rating - star, 1));
    }
}
