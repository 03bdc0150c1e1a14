/*
 * Maps a link to its address in the constants, and sends a value without its own case to the
 * website.
 */
namespace Kerbside.Game;

/// <summary>Where the link buttons lead.</summary>
public static class LinkExtension
{
    public static string Url(this QVXLinkOpener.Link link) => link switch
    {
        QVXLinkOpener.Link.TermsAndConditions => QVXConstants.termsAndConditionsUrl,
        QVXLinkOpener.Link.PrivacyPolicy => QVXConstants.privacyPolicyUrl,
        _ => LinkPages.Website,
    };
}
