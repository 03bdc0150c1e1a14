/*
 * Builds optional extras as callbacks that CarBodywork.AddBody runs with the mesh and itself.
 * Positions are worked out only then, from the body's own roof, deck and hull, so one fitting
 * suits different designs. Each callback checks the level of detail if it has parts to drop.
 * Fittings off the centre line are modelled on the right and drawn through BothSides.
 */
namespace Kerbside.Content;

/// <summary>The extras that a design may have bolted on.</summary>
public static class CarFittings
{
    public static CarFitting RoofRails(float from, float to) => (mesh, body) => mesh.BothSides(() =>
    {
        // Heights relative to the roof's centre line: the ends dip 5 cm below it and the rail runs
        // 1.5 cm above.
        const float Foot = -0.05f, Top = 0.015f;
        if (!body.Detail.IsCloseUp) return;
        Vector3 Rail(float share, float up)
        {
            var z = float.Lerp(from, to, share);
            return body.TopAt(z) + new Vector3(body.TopEdgeAt(z) - 0.07f, up, 0);
        }

        // Shares run from one end to the other: between z 0.5 and -1, a share of 0.08 lies at
        // 0.38. Five points make four tubes.
        Vector3[] line = [Rail(0, Foot), Rail(0.08f, Top), Rail(0.5f, Top), Rail(0.93f, Top), Rail(1, Foot)];
        foreach (var (a, b) in line.Zip(line.Skip(1))) mesh.Tube(a, b, 0.019f, CarFinish.Alloy, sides: 5);
    });

    /// <summary>A wedge on the roof that is read from ahead and from behind.</summary>
    public static CarFitting RoofSign(float z, Vector2 size, Surface lettering) => (mesh, body) =>
    {
        const float Depth = 0.11f, Ridge = 0.03f;
        var (across, foot) = (Vector3.UnitX * size.X, body.TopAt(z) - Vector3.UnitY * 0.005f);
        // Each pass draws one lettered face, half of the top and one end. The half turn supplies
        // the rest.
        foreach (var heading in new[] { 0, 180 })
        {
            using var placed = mesh.At(foot, heading);
            var (corner, slope) = (new Vector3(-size.X / 2, 0, Depth), new Vector3(0, size.Y, Ridge - Depth));
            mesh.Quad(corner, across, slope, lettering with { Glow = 0.15f }, CarFinish.LetteringBand(size));
            mesh.Quad(corner + slope, across, -Vector3.UnitZ * Ridge, CarFinish.White);
            // Negating z mirrors the two front corners to the rear, so one polygon closes the
            // whole end.
            var back = new Vector3(1, 1, -1);
            mesh.Polygon(CarFinish.White, corner, corner + slope, (corner + slope) * back, corner * back);
        }
        mesh.Box(foot - Vector3.UnitY * 0.03f, new Vector3(size.X * 0.9f, 0.03f, Depth * 1.8f), CarFinish.Plastic);
    };

    public static CarFitting Aerial(float z) => (mesh, body) =>
    {
        if (body.Detail.IsFull) mesh.Pebble(body.TopAt(z), new Vector3(0.014f, 0.04f, 0.09f), CarFinish.Paint, 1);
    };

    /// <summary>A supercharger's intake, standing through the bonnet.</summary>
    public static CarFitting BonnetScoop(float z) => (mesh, body) =>
    {
        // The block is drawn at every level of detail, the three small pebbles at its front only
        // at full.
        var centre = body.TopAt(z) + Vector3.UnitY * 0.012f;
        mesh.SoftBlock(centre, new Vector3(0.46f, 0.11f, 0.56f), CarFinish.Gloss, body.Detail);
        if (!body.Detail.IsFull) return;
        foreach (var x in new[] { -0.12f, 0, 0.12f })
            mesh.Pebble(centre + new Vector3(x, 0.014f, 0.266f), new(0.046f, 0.024f, 0.016f), CarFinish.Alloy, 1, 4);
    };

    public static CarFitting PushBar(float height) => (mesh, body) => mesh.BothSides(() =>
    {
        var foot = new Vector3(0.3f, body.Design.Hull.Floor + 0.12f, body.Design.Nose + 0.07f);
        var top = foot with { Y = height };
        mesh.Box(foot - Vector3.UnitZ * 0.04f, new Vector3(0.035f, height - foot.Y + 0.04f, 0.13f), CarFinish.Gloss);
        // Each bar runs from the centre line to the post, and its mirror image completes it. With
        // the foot at 0.32 and a height of 0.8, the lower bar sits at 0.584.
        foreach (var bar in new[] { top, Vector3.Lerp(foot, top, 0.55f) })
            mesh.Tube(bar with { X = 0 }, bar, 0.02f, CarFinish.Gloss);
    });

    /// <summary>The hoop behind a pickup's cab.</summary>
    public static CarFitting RollHoop(float z, float height) => (mesh, body) => mesh.BothSides(() =>
    {
        if (!body.Detail.IsCloseUp) return;
        var foot = new Vector3(body.Design.Hull.EdgeAt(z) - 0.05f, body.Design.Hull.Belt[z], z);
        var top = new Vector3(foot.X - 0.16f, height, z - 0.04f);
        // Three tubes meet at the top corner: the leg, a stay from 0.75 further back, and half of
        // the crossbar.
        foreach (var end in new[] { foot, foot - Vector3.UnitZ * 0.75f, top with { X = 0 } })
            mesh.Tube(end, top, 0.035f, CarFinish.Gloss, sides: 8);
        // Rounds off the joint where the tubes' ends meet.
        mesh.Pebble(top, new Vector3(0.036f), CarFinish.Gloss, roundness: 1, steps: 4);
    });
}
