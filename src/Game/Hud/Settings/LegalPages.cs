namespace Hearthmarch.Game.Hud;

/// <summary>The web addresses that the settings popup opens.</summary>
public sealed record LegalPages(string PrivacyPolicy, string TermsOfService);
