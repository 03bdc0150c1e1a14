namespace Kerbside.Engine;

/// <summary>A simpler mesh, shown from some distance on. A null mesh shows nothing from there.</summary>
public readonly record struct DetailLevel(float FromDistance, Mesh? Mesh);

/// <summary>Shows a mesh where its entity is.</summary>
public class Model(Mesh? mesh = null, params Material[] materials) : Component
{
    public static Running<Model> All { get; } = new();

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>By slot. A slot without a material is drawn as it was modelled.</summary>
    public Material[] Materials { get; set; } = materials;

    /// <summary>Nearest first.</summary>
    public DetailLevel[] Details { get; set; } = [];

    public bool CastsShadows { get; set; } = true;

    /// <summary>The box that distances are measured to, in the entity's frame. Null with nothing to show.</summary>
    public virtual Bounds? Extent => (Mesh ?? MeshAt(float.MaxValue))?.Bounds;

    /// <summary>Gives notice that a mesh will be wanted, and tells whether it can be had without waiting.</summary>
    public virtual bool Prepare(float distance) => true;

    /// <summary>
    /// Without waiting: the mesh for the distance if it is there, or else that of a neighbouring level of detail.
    /// False while neither is.
    /// </summary>
    public virtual bool TryMeshAt(float distance, out Mesh? mesh)
    {
        mesh = MeshAt(distance);
        return true;
    }

    /// <summary>Waits for it if need be.</summary>
    public virtual Mesh? MeshAt(float distance)
    {
        for (var i = Details.Length - 1; i >= 0; i--)
        {
            if (distance >= Details[i].FromDistance) return Details[i].Mesh;
        }
        return Mesh;
    }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
