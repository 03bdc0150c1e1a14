namespace Kerbside.Engine;

/// <summary>Open water whose ripples move and catch the sun.</summary>
public static class Sea
{
    public static readonly Color Deep = Color.Hex(0x0c5e88);

    /// <summary>Makes any level mesh into water, in its faces' colours: paler ones give shallows.</summary>
    public static readonly Material Water = new() { Ripples = true, Smoothness = 0.9f };

    /// <summary>A level square of deep water around its entity.</summary>
    public static Model Create(float side = 12000)
    {
        var mesh = new MeshBuilder();
        mesh.Quad(new Vector3(-side / 2, 0, -side / 2), Vector3.UnitZ * side, Vector3.UnitX * side, new Surface(Deep));
        return new Model(mesh.Build(), Water) { CastsShadows = false };
    }
}
