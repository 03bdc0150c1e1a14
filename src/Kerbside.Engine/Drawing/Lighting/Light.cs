namespace Kerbside.Engine;

/// <summary>A lamp that lights what is near it, without shadows. Only the few nearest the camera are drawn.</summary>
public sealed class Light : Component
{
    public static Running<Light> All { get; } = new();

    public Color Color { get; set; } = Color.White;

    /// <summary>1 is about as bright as the sun, close to the lamp.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full angle of a spot lamp's cone about its z axis. Null shines all round.</summary>
    public float? SpotAngle { get; set; }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
