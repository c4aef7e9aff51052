/*
 * Checks that both legal addresses are absolute web addresses, and notes a fault under the
 * property's name.
 */
using Hearthmarch.Game.Hud;

namespace Hearthmarch.Content.Tuning;

/// <summary>The legal pages must be ones that a browser will open.</summary>
static class LegalPageRules
{
    public static void Check(LegalPages pages, TuningCheck check)
    {
        CheckAddress(pages.PrivacyPolicy, nameof(pages.PrivacyPolicy), check);
        CheckAddress(pages.TermsOfService, nameof(pages.TermsOfService), check);
    }

    /// <summary>
    /// A mailto address parses but fails on its scheme, which Uri gives in lower case.
    /// </summary>
    static void CheckAddress(string address, string field, TuningCheck check) => check.That(
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https",
        field,
        $"must be an http or https address, but is '{address}'");
}
