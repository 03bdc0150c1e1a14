namespace Kerbside.Engine;

public enum Blending { Opaque, Transparent, Additive }

/// <summary>What can change about a mesh's faces while the game runs. A new material changes nothing.</summary>
public sealed class Material
{
    public const string MetallicProperty = "_MetallicStrength";
    public const string SmoothnessProperty = "_SmoothnessStrength";
    public const string EmissionProperty = "_EmissionColor";
    public const string EmissionKeyword = "_EMISSION";
    public const int NoProperty = -1;

    const int EmissionId = 1;

    bool emits;
    Color emission;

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

    /// <summary>Hands the glow over to the emission colour, dark until that is set.</summary>
    public void SwitchOn(string keyword)
    {
        if (keyword != EmissionKeyword) throw Unknown(keyword);
        emits = true;
        SetColor(EmissionId, emission);
    }

    /// <summary>A colour property's id. An unlit material has no emission, since it always shines.</summary>
    public int ColorId(string name) => name == EmissionProperty && !Unlit ? EmissionId : NoProperty;

    public Color GetColor(int id) => id == EmissionId ? emission : default;

    /// <summary>The emission's brightest channel becomes the glow, and its hue the material's own.</summary>
    public void SetColor(int id, Color value)
    {
        if (id != EmissionId) return;
        emission = value;
        if (!emits) return;
        var strength = MathF.Max(value.R, MathF.Max(value.G, value.B));
        Glow = strength;
        if (strength > 0) Color = new Color(value.R / strength, value.G / strength, value.B / strength, Color.A);
    }

    static ArgumentException Unknown(string name) => new($"A material has no property \"{name}\".");
}
