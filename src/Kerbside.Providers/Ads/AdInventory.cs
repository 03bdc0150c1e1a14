namespace Kerbside.Providers;

public enum AdKind { Interstitial, Rewarded, Native, Banner, AppOpen }

/// <summary>What the game advertises: safe driving.</summary>
public record SafetyTip(string Headline, string Body, Sprite Icon);

/// <summary>Why an ad did not load or open.</summary>
public sealed record AdError(string Message)
{
    public override string ToString() => Message;
}

/// <summary>What the content gives the ad service: its units, its tips and how each kind of ad looks.</summary>
public sealed class AdInventory
{
    public required IReadOnlyDictionary<string, AdKind> Units { get; init; }
    public required IReadOnlyList<SafetyTip> Tips { get; init; }

    /// <summary>The mark that tells a native ad from the game around it.</summary>
    public required Sprite AdMark { get; init; }

    public required Func<AdPlayback, Entity> FullScreenView { get; init; }
    public required Func<SafetyTip, Entity> BannerView { get; init; }

    /// <summary>Given the lines to list and the action that closes it.</summary>
    public required Func<IReadOnlyList<string>, Action, Entity> InspectorView { get; init; }
}
