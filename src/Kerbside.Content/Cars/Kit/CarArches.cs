namespace Kerbside.Content;

/// <summary>Cuts the wheel arches, and gives each a flared lip and a dark well.</summary>
static class CarArches
{
    public static List<CarFace> Cut(List<CarFace> panels, CarDesign design, CarDetail detail)
    {
        List<CarFace> faces = [];
        foreach (var z in new[] { design.Hub.Z, -design.Hub.Z })
        {
            var hub = design.Hub with { Z = z };
            var (radius, back) = (design.ArchRadius, hub.X - design.Wheels.Width / 2 - 0.12f);
            var arch = CarOutline.Disc(z, hub.Y, radius, detail.ArchSides).Corners.Where(corner => corner.Y > hub.Y);
            var outline = new CarOutline([.. arch, new(z - radius, 0), new(z + radius, 0)]);
            var stencil = new CarStencil(CarView.Side, outline, from: back);
            foreach (var (a, b, inward) in stencil.Rim(stencil.CutFrom(panels)))
            {
                var (lipA, lipB) = (Lip(a, hub, design), Lip(b, hub, design));
                var (edgeA, edgeB) = detail.IsFull ? (lipA[^1], lipB[^1]) : (a, b);
                for (var i = 1; detail.IsFull && i < lipA.Length; i++)
                    faces.Add(new CarFace([lipA[i - 1], lipB[i - 1], lipB[i], lipA[i]], design.ArchLip.Finish));
                CarCorner Within(CarCorner edge, float x) => new(edge.Position with { X = x }, inward);

                faces.Add(new CarFace(
                    [Within(edgeA, edgeA.Position.X), Within(edgeB, edgeB.Position.X), Within(b, back), Within(a, back)],
                    CarFinish.Cavity));
            }
            var wall = outline.LeftOf(new(0, design.Hull.Floor), new(1, design.Hull.Floor)).Corners;
            faces.Add(new CarFace([.. wall.Select(p => new CarCorner(new(back, p.Y, p.X), Vector3.UnitX))], CarFinish.Cavity));
        }
        return faces;
    }

    /// <summary>From the panel, out over the flare, to the edge of the opening.</summary>
    static CarCorner[] Lip(CarCorner rim, Vector3 hub, CarDesign design)
    {
        var (width, normal) = (design.ArchLip.Width, rim.Normal.Unit());
        var radial = new Vector3(0, MathF.Max(0, rim.Position.Y - hub.Y), rim.Position.Z - hub.Z).Unit();
        var alongPanel = (radial - normal * Vector3.Dot(radial, normal)).Unit();
        var flared = rim.Position + Vector3.UnitX * Math.Clamp(design.Hull.Width / 2 - rim.Position.X, 0.012f, 0.022f);
        return
        [
            new(rim.Position + alongPanel * width - normal * 0.002f, normal + radial * 0.35f),
            new(flared + radial * width * 0.4f, Vector3.UnitX + radial * 0.3f),
            new(flared, Vector3.UnitX - radial * 0.1f),
        ];
    }
}
