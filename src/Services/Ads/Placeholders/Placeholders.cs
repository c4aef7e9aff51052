namespace Hearthmarch.Services.Ads;

/// <summary>The placeholders' looks come from the catalog, so the stand-ins know nothing of the game's skin.</summary>
static class Placeholders
{
    /// <summary>A dormant copy of a look.</summary>
    public static T Build<T>(string templateName) where T : Component =>
        Assets.Load<Template>(templateName)?.Build().Require<T>()
        ?? throw new InvalidOperationException($"The template '{templateName}' is missing.");
}
