namespace Kerbside.Game;

/// <summary>Makes the button beside it open the terms or the privacy page in the browser.</summary>
public sealed class QVXLinkOpener : Component
{
    public enum Link { TermsAndConditions, PrivacyPolicy }

    public Link link;

    protected override void OnCreated() =>
        Entity.Require<UiButton>().OnClick(() => Device.Current.OpenLink(link.Url()));
}
