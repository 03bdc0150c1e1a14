namespace Kerbside.Content;

/// <summary>A thing that is modelled once, standing on the origin and facing z, and placed many times.</summary>
public sealed class Prop(Layer layer, Action<MeshBuilder, Detail> draw)
{
    readonly Lazy<Mesh>[] meshes =
    [
        .. Enum.GetValues<Detail>().Select(detail => Mesh.OnDemand(mesh => draw(mesh, detail))),
    ];

    public Layer Layer => layer;

    /// <summary>The last level of detail that shows it.</summary>
    public Detail UpTo { get; init; } = Detail.Middle;

    /// <summary>What a car can hit, in the prop's own frame.</summary>
    public Solid[] Solids { get; init; } = [];

    public Mesh MeshFor(Detail detail) => meshes[(int)detail].Value;
}
