using System.Collections.Concurrent;

namespace Kerbside.Content;

/// <summary>
/// The meshes of one look: a piece for each bone and, for the distance, whole figures frozen at moments of a stride.
/// Showing those in turn costs one draw and no posing.
/// </summary>
sealed class PersonMeshes(PersonLook look)
{
    const int Moments = 14;

    static readonly ConcurrentDictionary<PersonLook, PersonMeshes> made = [];

    readonly Mesh[] fine = Pieces(look, fine: true), coarse = Pieces(look, fine: false);
    readonly Mesh?[] walking = new Mesh?[Moments], running = new Mesh?[Moments];
    Mesh? standing;

    public static PersonMeshes Of(PersonLook look) => made.GetOrAdd(look, static look => new PersonMeshes(look));

    public Mesh Fine(Bone bone) => fine[(int)bone];

    public Mesh Coarse(Bone bone) => coarse[(int)bone];

    public Mesh Frozen(Stride stride)
    {
        if (stride.Effort < 0.5f) return standing ??= Freeze(default);
        var (moments, run) = stride.Run < 0.5f ? (walking, 0) : (running, 1);
        var moment = (int)(stride.Phase * Moments) % Moments;
        return moments[moment] ??= Freeze(new Stride((moment + 0.5f) / Moments, Effort: 1, run));
    }

    static Mesh[] Pieces(PersonLook look, bool fine) =>
        [.. Enum.GetValues<Bone>().Select(new Tailor(look, fine).Model)];

    // Some hundreds of them in a town, which only the renderer needs to keep.
    Mesh Freeze(Stride stride) => Mesh.DrawnOnly(() =>
    {
        var (skeleton, mesh) = (new Skeleton(new Entity("Figure"), look), new MeshBuilder());
        Gait.OnFoot(skeleton, stride);
        foreach (var (bone, joint) in skeleton.Bones)
        {
            using (mesh.At(joint.ToWorld)) mesh.Add(Coarse(bone));
        }
        return mesh;
    });
}
