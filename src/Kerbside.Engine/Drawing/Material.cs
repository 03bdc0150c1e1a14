namespace Kerbside.Engine;

public enum Blending { Opaque, Transparent, Additive }

/// <summary>What can change about a mesh's faces while the game runs. A new material changes nothing.</summary>
public sealed class Material
{
    public const string MetallicProperty = "_MetallicStrength";
    public const string SmoothnessProperty = "_SmoothnessStrength";

    /// <summary>Multiplies the faces' colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Replaces the faces' own value when set, as do smoothness and glow.</summary>
    public float? Metallic { get; set; }

    public float? Smoothness { get; set; }
    public float? Glow { get; set; }

    /// <summary>Replaces the faces' patterns.</summary>
    public Texture? Texture { get; set; }

    public Blending Blending { get; set; }

    /// <summary>Shows its colour as it is, whatever the light.</summary>
    public bool Unlit { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Moving water: see <see cref="Sea"/>.</summary>
    public bool Ripples { get; set; }

    /// <summary>Counts as this many metres nearer the camera, so that the ground it lies on cannot hide it.</summary>
    public float DepthLead { get; set; }

    public Material Copy() => (Material)MemberwiseClone();

    public float GetProperty(string name) => name switch
    {
        MetallicProperty => Metallic ?? 0,
        SmoothnessProperty => Smoothness ?? 0,
        _ => throw Unknown(name),
    };

    public void SetProperty(string name, float value)
    {
        if (name == MetallicProperty) Metallic = value;
        else if (name == SmoothnessProperty) Smoothness = value;
        else throw Unknown(name);
    }

    static ArgumentException Unknown(string name) => new($"A material has no property \"{name}\".");
}
