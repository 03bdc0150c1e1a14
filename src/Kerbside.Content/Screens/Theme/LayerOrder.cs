namespace Kerbside.Content;

/// <summary>The interface layers, back to front.</summary>
public enum LayerOrder { Hud, Letterbox, Cover, Menus, Popups, Toasts, Loading, Ads }
