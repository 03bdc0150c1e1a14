namespace Kerbside.Engine;

/// <summary>Gives a scene its weather. A scene without one has a clear morning.</summary>
public sealed class Lighting(Weather weather) : Component
{
    static readonly Running<Lighting> all = new();

    public static Weather Current => all.Count > 0 ? all[all.Count - 1].Weather : Weather.Morning;

    public Weather Weather { get; set; } = weather;

    protected override void OnEnabled() => all.Add(this);

    protected override void OnDisabled() => all.Remove(this);
}
