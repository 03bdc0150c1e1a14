namespace Kerbside.Content;

/// <summary>The interface layers, back to front.</summary>
public enum LayerOrder { Hud, Letterbox, Cover, Toasts, Menus, Pause, Popups, Loading, Ads, Notices }
