namespace Kerbside.Providers;

/// <summary>The addresses that the game opens: those of settings.json, or else pages shipped with it.</summary>
public static class LinkPages
{
    public static string Terms => SettingsFile.Current.TermsUrl ?? Shipped("terms.html");
    public static string Privacy => SettingsFile.Current.PrivacyUrl ?? Shipped("privacy.html");
    public static string Website => SettingsFile.Current.WebsiteUrl ?? Shipped("about.html");
    public static string Chat => SettingsFile.Current.ChatUrl ?? Shipped("community.html");

    static string Shipped(string page) => new Uri(Path.Combine(AppContext.BaseDirectory, "Pages", page)).AbsoluteUri;
}
