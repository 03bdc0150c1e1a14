using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>Draws all particles as soft sprites, in two calls: those that cover, then those that glow.</summary>
sealed class ParticlePass(GpuResources gpu)
{
    const int PuffSize = 64;
    const float VisibleWithin = 150;

    // A sprite that would fill the screen fades instead: it would hide the road and cost a whole pass.
    const float GoneAtSizes = 1;
    const float WholeFromSizes = 3;

    // Room from the start for rain, which keeps a thousand drops in the air, and a drift's smoke besides, so that the
    // list does not grow in the middle of a drive.
    const int RoomForParticles = 2048;

    static readonly Material Puff = new() { Texture = new Texture(PuffSize, PuffSize, PaintPuff) };

    readonly StreamBuffer<Vertex> buffer = new(GpuMesh.DescribeVertices);
    readonly List<Vertex> vertices = new(RoomForParticles * 6);

    public void Draw(Stage stage, in View view)
    {
        Draw(stage, view, glowing: false);
        Draw(stage, view, glowing: true);
    }

    void Draw(Stage stage, in View view, bool glowing)
    {
        vertices.Clear();
        var light = glowing ? Color.White : Daylight(view.Weather);
        foreach (var emitter in stage.Emitters)
        {
            if (emitter.Style.Glows != glowing) continue;
            for (var i = 0; i < emitter.Count; i++) Add(emitter[i], light, view);
        }
        if (vertices.Count == 0) return;

        var program = gpu.SceneShader.Use(ShaderFeatures.Unlit | ShaderFeatures.Textured | ShaderFeatures.Blended
            | (glowing ? ShaderFeatures.Additive : 0));
        program.Set(Uniform.Model, Matrix4x4.Identity);
        ModelPass.Apply(program, Puff);
        gpu.Bind(Puff.Texture!, shrinks: false);
        Gl.Disable(EnableCap.CullFace);
        buffer.Fill(CollectionsMarshal.AsSpan(vertices));
        Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
    }

    void Add(in Particle particle, Color light, in View view)
    {
        var centre = particle.Position - view.Eye;
        var ahead = Vector3.Dot(centre, view.Pose.Forward);
        var opacity = Maths.Fraction(GoneAtSizes, WholeFromSizes, ahead / particle.Size);
        if (opacity <= 0 || ahead > VisibleWithin) return;

        var (across, along) = particle.Trail == Vector3.Zero
            ? Turned(view.Pose, particle.Turn, particle.Size / 2)
            : (Vector3.Cross(particle.Trail, centre).Unit() * particle.Size / 2, particle.Trail / 2);
        var color = (particle.Color * light.WithOpacity(opacity)).Pack();
        Vertex Corner(float x, float y) =>
            new(centre + across * x + along * y, Vector3.UnitY, new Vector2(x + 1, y + 1) / 2, color, 0, 0, 0, 0);

        ReadOnlySpan<Vertex> sprite =
            [Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, -1), Corner(1, 1), Corner(-1, 1)];
        vertices.AddRange(sprite);
    }

    static (Vector3, Vector3) Turned(Pose view, float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        return ((view.Right * cos + view.Up * sin) * radius, (view.Up * cos - view.Right * sin) * radius);
    }

    static Color Daylight(Weather weather) =>
        Color.Blend(weather.SkyLight.Shaded(1.3f), weather.SunColor, weather.SunStrength / 2);

    // A soft core with smaller lobes around it, so that turned copies billow.
    static void PaintPuff(SKCanvas canvas)
    {
        const int Lobes = 5;
        const float Half = PuffSize / 2f;
        Blob(new SKPoint(Half, Half), Half, opacity: 0.85f);
        for (var lobe = 0; lobe < Lobes; lobe++)
        {
            var (sin, cos) = MathF.SinCos(lobe * 2.4f);
            Blob(new SKPoint(Half + sin * Half * 0.45f, Half + cos * Half * 0.45f), Half / 2, opacity: 0.3f);
        }

        void Blob(SKPoint centre, float radius, float opacity)
        {
            SKColor[] fade = [Color.White.WithOpacity(opacity).ToSkia(), SKColors.White.WithAlpha(0)];
            using var gradient = SKShader.CreateRadialGradient(centre, radius, fade, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = gradient };
            canvas.DrawCircle(centre, radius, paint);
        }
    }
}
