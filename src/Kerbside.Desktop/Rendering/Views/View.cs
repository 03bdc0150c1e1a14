namespace Kerbside.Desktop;

/// <summary>From where, through what lens and in what weather a picture is drawn.</summary>
readonly struct View
{
    /// <summary>Takes depth from the 0 to 1 of System.Numerics to the -1 to 1 of OpenGL.</summary>
    public static readonly Matrix4x4 DepthToGl = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    const float PortraitNear = 0.5f;
    const float PortraitFar = 4000;

    View(Pose pose, Matrix4x4 projection, Weather weather)
    {
        (Pose, Weather) = (pose, weather);
        ToClip = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, pose.Forward, pose.Up) * projection * DepthToGl;
        Frustum = new Frustum(Matrix4x4.CreateTranslation(-pose.Position) * ToClip);
    }

    public Pose Pose { get; }
    public Vector3 Eye => Pose.Position;
    public Weather Weather { get; }

    /// <summary>For positions measured from the eye.</summary>
    public Matrix4x4 ToClip { get; }

    public Frustum Frustum { get; }

    /// <summary>What is known to be hidden, if anything is.</summary>
    public OcclusionMap? Occlusion { get; init; }

    public QualityProfile Quality { get; private init; } = Engine.Quality.Best;
    public bool ShowsSky { get; private init; } = true;

    /// <summary>Whether the picture's alpha marks what glows, for bloom, rather than what is covered.</summary>
    public bool MarksGlow { get; private init; }

    public static View Of(Camera camera) => new(camera.Transform.Pose, camera.Projection, Lighting.Current)
    {
        Quality = Engine.Quality.Profile,
        MarksGlow = camera.Target is null,
    };

    public static View Of(Portrait portrait)
    {
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            portrait.FieldOfView * Maths.ToRadians, portrait.Width / (float)portrait.Height, PortraitNear, PortraitFar);
        return new View(portrait.Viewpoint, projection, portrait.Weather) { ShowsSky = portrait.ShowsSky };
    }
}
