/*
 * Keeps a short list of lights for one view and hands each draw its share as a bit mask. Offer
 * fills the list, Reaching turns a box into bits, FeaturesFor picks the shader variant for them
 * and Apply packs the same lights into its uniform. A bit is an index into the list, so a mask
 * holds only until the next Offer or Clear.
 */
namespace Kerbside.Desktop;

/// <summary>The few local lights that matter most to a view, nearest first.</summary>
sealed class LightSet
{
    const int MostPerDraw = 4;
    const int VectorsPerLight = 3;

    // Beyond this a pool of light is a few pixels, not worth a dearer shader for all the ground around it.
    const float FadesFrom = 50;
    const float GoneAt = 80;

    readonly List<Chosen> chosen = [];

    public void Clear() => chosen.Clear();

    public void Offer(Light light, in View view)
    {
        var position = light.Transform.Position;
        var distance = Vector3.Distance(position, view.Eye);
        var strength = light.Intensity * Maths.Fraction(GoneAt, FadesFrom, distance);
        var lit = LitBox(light);
        if (strength <= 0 || !view.Frustum.Touches(lit)) return;

        var place = 0;
        while (place < chosen.Count && chosen[place].Distance <= distance) place++;
        var cone = ConeOf(light);
        chosen.Insert(place, new Chosen(
            distance,
            lit,
            new Vector4(position - view.Eye, 1 / (light.Range * light.Range)),
            new Vector4(ViewUniforms.Linear(light.Color) * strength, cone.W),
            cone));
        // The list is sorted by distance, so the light dropped is the farthest, which may be the
        // one just added.
        if (chosen.Count > view.Quality.Lights) chosen.RemoveAt(chosen.Count - 1);
    }

    /// <summary>One bit for each light that reaches the box.</summary>
    public uint Reaching(in Bounds box)
    {
        var bits = 0u;
        // Counting from the nearest, it stops at four bits, so farther lights are the ones left
        // out.
        for (var i = 0; i < chosen.Count && BitOperations.PopCount(bits) < MostPerDraw; i++)
        {
            var lit = chosen[i].Lit;
            if (Vector3.LessThanAll(lit.Min, box.Max) && Vector3.LessThanAll(box.Min, lit.Max)) bits |= 1u << i;
        }
        return bits;
    }

    public static ShaderFeatures FeaturesFor(uint bits) => BitOperations.PopCount(bits) switch
    {
        0 => ShaderFeatures.None,
        <= 2 => ShaderFeatures.TwoLights,
        _ => ShaderFeatures.FourLights,
    };

    public void Apply(ShaderProgram program, uint bits)
    {
        // Room for 4 lights of 3 vectors; a mask with more bits than Reaching gives would overrun
        // it.
        Span<Vector4> packed = stackalloc Vector4[MostPerDraw * VectorsPerLight];
        var next = 0;
        for (var i = 0; i < chosen.Count; i++)
        {
            if ((bits & 1u << i) == 0) continue;
            packed[next++] = chosen[i].Place;
            packed[next++] = chosen[i].Color;
            packed[next++] = chosen[i].Cone;
        }
        program.Set(Uniform.Lights, packed);
    }

    // Scaled so that the shader's one dot product runs from 0 at the cone's edge to 1 halfway to its axis.
    static Vector4 ConeOf(Light light)
    {
        // With no axis and an offset of 1, the dot product is 1 in every direction.
        if (light.SpotAngle is not { } angle) return Vector4.UnitW;
        var edge = MathF.Cos(angle / 2 * Maths.ToRadians);
        // For a 60 degree spot, edge is cos 30 = 0.866 and cos 15 is 0.966, so scale is about 10.
        // The floor avoids dividing by zero when the angle is tiny.
        var scale = 1 / MathF.Max(MathF.Cos(angle / 4 * Maths.ToRadians) - edge, 1e-4f);
        return new Vector4(light.Transform.Forward * scale, -edge * scale);
    }

    static Bounds LitBox(Light light)
    {
        // A light without a cone gets a cube of its range on all sides. A 60 degree spot with
        // range 10 gets 5 to each side, 10 ahead and nothing behind.
        var halfAngle = (light.SpotAngle ?? 360) / 2;
        var side = light.Range * MathF.Sin(MathF.Min(halfAngle, 90) * Maths.ToRadians);
        var behind = halfAngle > 90 ? light.Range : 0;
        var local = new Bounds(new Vector3(-side, -side, -behind), new Vector3(side, side, light.Range));
        return local.Transformed(light.Transform.Pose.Matrix);
    }

    readonly record struct Chosen(float Distance, Bounds Lit, Vector4 Place, Vector4 Color, Vector4 Cone);
}
