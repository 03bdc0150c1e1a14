/*
 * Copies the parts of a native ad into whichever views the scene provides, and registers each
 * view's entity with the ad under its role.
 */
namespace Kerbside.Game;

/// <summary>The finish panel's slot for a native ad.</summary>
public sealed class NativeAdDisplay : Component
{
    public UiImage? adIcon;
    public UiImage? adChoice;
    public RichText? adHeadline;
    public RichText? adBody;
    public RichText? adCallToAction;

    public void Fill(NativeAd ad)
    {
        Registered(adIcon, NativeAdRole.Icon, "Icon not registered")?.Sprite = ad.Icon;
        Registered(adChoice, NativeAdRole.AdMark, "AdChoice not registered")?.Sprite = ad.AdMark;
        Registered(adHeadline, NativeAdRole.Headline, "Headline not registered")?.Text = ad.Headline;
        Registered(adBody, NativeAdRole.Body, "Body not registered")?.Text = ad.Body;
        Registered(adCallToAction, NativeAdRole.CallToAction, "Call to action not registered")?.Text = ad.CallToAction;

        T? Registered<T>(T? view, NativeAdRole role, string refusal) where T : Component
        {
            // A refusal is only logged and the view still gets its content. A null view comes back
            // as null, and the call then skips its assignment.
            if (view is not null && !ad.Register(role, view.Entity)) Log.Info(refusal);
            return view;
        }
    }
}
