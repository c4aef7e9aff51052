namespace Kovra.Draw;

/// <summary>Finger painting: stamps a brush along the pointer's path onto the page that an image shows.</summary>
public sealed class DrawTex
{
    Page? page;
    BrushStats? brushStats;
    Vector2 lastMPos;
    float diameterRatio = 1;

    /// <summary>A <see cref="Shading.Stamp"/> material. It must hold the shape of a brush that has only one.</summary>
    public required Material BlitMaterial { get; set; }

    /// <summary>Shows the page. Its pivot must be its bottom left corner, from which page pixels count.</summary>
    public required Image DrawImage { get; set; }

    /// <summary>Canvas units to one pixel of the page.</summary>
    public float Dimensity { get; set; } = 3;

    public RenderTexture CurrentTex => OpenPage.Drawing;

    public (int Width, int Height) TextureDimensions => (CurrentTex.Width, CurrentTex.Height);

    Page OpenPage => page ?? throw NotSetUp();

    BrushStats Brush => brushStats ?? throw NotSetUp();

    public void Setup(Vector2 imageSize, BrushStats brush)
    {
        DrawImage.Rect.SizeDelta = imageSize;
        var (width, height) = ((int)(imageSize.X / Dimensity), (int)(imageSize.Y / Dimensity));
        page = new Page(Texture.Paint(width, height, _ => Color.White), new(width, height), new(width, height));
        DrawImage.Sprite = new Sprite(page.Drawing);
        ResetImage();
        SetBrush(brush);
        SetColor(Color.Black);
        SetBrushSize(1);
    }

    public void ResetImage() => Blit.Copy(OpenPage.Blank, CurrentTex);

    /// <summary>The size and the colour stay as they are until they are set again.</summary>
    public void SetBrush(BrushStats stats) => brushStats = stats;

    public void SetColor(Color color) =>
        BlitMaterial.SetColor(MaterialProperty.StampColor, color.WithAlpha(brushStats?.Alpha ?? color.A));

    public void SetBrushSize(float size)
    {
        diameterRatio = size;
        BlitMaterial.SetVector(MaterialProperty.StampSize, new Vector4(new Vector2(size * Brush.Diameter), 0, 0));
    }

    /// <summary>The pointer was pressed.</summary>
    public void StartDrawSession() => Stamp(lastMPos = PixelUnderPointer());

    /// <summary>The pointer was dragged.</summary>
    public void UpdateDraw()
    {
        var pixel = PixelUnderPointer();
        var distance = Vector2.Distance(lastMPos, pixel);
        if (distance < Brush.MinDis)
            return;

        Stamp(pixel);
        var between = distance >= Brush.MaxDis && Brush.SpawnDistance > 0 ? (int)(distance / Brush.SpawnDistance) : 0;
        for (var i = 1; i <= between; i++)
            Stamp(Vector2.Lerp(lastMPos, pixel, (float)i / (between + 1)));
        lastMPos = pixel;
    }

    static InvalidOperationException NotSetUp() => new($"Call {nameof(Setup)} first.");

    // Beyond the image's edge the count goes on, so a stroke that leaves the page simply ends there.
    Vector2 PixelUnderPointer() =>
        DrawImage.Rect.FromScreen(Input.PointerPosition) / DrawImage.Rect.Size * new Vector2(CurrentTex.Width, CurrentTex.Height)
        ?? Vector2.Zero;

    void Stamp(Vector2 pixel)
    {
        if (Brush.BrushTex.Count > 1)
            BlitMaterial.SetTexture(MaterialProperty.StampTexture, Brush.BrushTex[Chance.Range(0, Brush.BrushTex.Count)]);
        var corner =
            new Vector2(MathF.Ceiling(pixel.X), MathF.Ceiling(pixel.Y)) - new Vector2(diameterRatio * Brush.Diameter / 2);
        BlitMaterial.SetVector(MaterialProperty.StampCorner, new Vector4(corner, 0, 0));
        Blit.Copy(CurrentTex, OpenPage.Buffer, BlitMaterial);
        Blit.Copy(OpenPage.Buffer, CurrentTex);
    }

    sealed record Page(Texture Blank, RenderTexture Drawing, RenderTexture Buffer);
}
