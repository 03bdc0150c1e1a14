namespace Kerbside.Engine;

public enum AntiAliasing { None, FastApproximate }

/// <summary>A view of the scene along its entity's z axis.</summary>
public sealed class Camera : Component
{
    public static Running<Camera> All { get; } = new();

    /// <summary>The camera that fills the window: the highest in priority of those without a target.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in All)
            {
                if (camera.Target is null && (main is null || camera.Priority > main.Priority)) main = camera;
            }
            return main;
        }
    }

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 3000;
    public AntiAliasing AntiAliasing { get; set; } = AntiAliasing.FastApproximate;
    public int Priority { get; set; }
    public LayerSet Sees { get; set; } = LayerSet.All;

    /// <summary>Beyond these distances a layer is not drawn. The others reach to <see cref="Far"/>.</summary>
    public Dictionary<Layer, float> CullDistances { get; } = [];

    /// <summary>Draws into this picture, which an interface image can show, instead of the window.</summary>
    public Texture? Target { get; set; }

    public float Aspect => Target is { } target ? target.Width / (float)target.Height : Display.Size.X / Display.Size.Y;

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, Aspect, Near, Far);

    /// <summary>Whether any of a sphere lies within the view, ignoring what may stand in front of it.</summary>
    public bool IsInView(Vector3 centre, float radius = 0)
    {
        var local = Transform.Pose.PointToLocal(centre);
        var up = MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
        bool Within(float offset, float slope) =>
            MathF.Abs(offset) - local.Z * slope <= radius * MathF.Sqrt(1 + slope * slope);

        return local.Z > -radius && local.Z < Far + radius && Within(local.Y, up) && Within(local.X, up * Aspect);
    }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
