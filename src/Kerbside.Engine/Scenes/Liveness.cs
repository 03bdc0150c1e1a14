using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Engine;

/// <summary>Tells a live object from one that is missing or has been destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The component, or null once it is destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? component) where T : Component => component.IsAlive() ? component : null;
}
