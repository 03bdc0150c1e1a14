namespace Kerbside.Engine;

/// <summary>
/// A polished floor at height zero. Everything opaque is drawn a second time upside down, and shows faintly through
/// it. That doubles the scene's cost, so it suits a room, and the lower quality levels draw a plain floor instead.
/// </summary>
public sealed class MirrorFloor : Model
{
    static readonly Running<MirrorFloor> all = new();

    public static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(1, -1, 1);

    /// <param name="polish">How much of the mirror image shows, from 0 to 1.</param>
    public MirrorFloor(Mesh mesh, float polish) : base(mesh)
    {
        Polished = new Material { Blending = Blending.Transparent, Color = Color.White.WithOpacity(1 - polish) };
        CastsShadows = false;
    }

    /// <summary>Takes the place of its materials while it reflects.</summary>
    public Material Polished { get; }

    /// <summary>Whether the running scene is to be drawn with its mirror image.</summary>
    public static bool Reflects => all.Count > 0 && Quality.Profile.Reflections;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        all.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        all.Remove(this);
    }
}
