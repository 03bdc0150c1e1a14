namespace Kerbside.Providers;

public enum NativeAdRole { Icon, AdMark, Headline, Body, CallToAction }

/// <summary>The pieces of an ad that the game lays out in a screen of its own.</summary>
public sealed class NativeAd(SafetyTip tip, Sprite adMark)
{
    readonly Dictionary<NativeAdRole, Entity> views = [];

    public Sprite Icon => tip.Icon;
    public Sprite AdMark => adMark;
    public string Headline => tip.Headline;
    public string Body => tip.Body;
    public string CallToAction => "Drive safely";

    /// <summary>Says where a piece is shown. Refused while another live entity has that role.</summary>
    public bool Register(NativeAdRole role, Entity view)
    {
        if (views.GetValueOrDefault(role) is var taken && taken.IsAlive() && taken != view) return false;
        views[role] = view;
        return true;
    }
}
