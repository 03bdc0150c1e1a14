namespace Kerbside.Content;

/// <summary>The drawing board of a site: x runs along the street and depth from the pavement inwards.</summary>
sealed class SitePlan(SceneryBatch scenery, Pose centre, CitySite site)
{
    public SceneryBatch Scenery => scenery;
    public CitySite Site => site;
    public Random Chance { get; } = new(site.Name.Length);

    /// <summary>Facing the street unless turned.</summary>
    public Pose At(float x, float depth, float turn = 0) => centre.Shifted(x, 0, site.Depth / 2 - depth).Turned(turn);

    public void Place(Prop prop, float x, float depth, float turn = 0, float scale = 1) =>
        scenery.Place(prop, At(x, depth, turn), scale);

    /// <summary>Covers the whole site.</summary>
    public void Surface(Surface surface) =>
        scenery.Draw(centre, Layer.Road, mesh => mesh.Floor(new(0, 0.02f, 0), site.Width, site.Depth + 0.3f, surface));

    /// <summary>A patch or a painted line on top of the surface.</summary>
    public void Patch(
        float x, float depth, Vector2 size, Surface surface, float turn = 0, Detail upTo = Detail.Middle) =>
        scenery.Draw(
            At(x, depth, turn), Layer.Road, mesh => mesh.Floor(new(0, 0.04f, 0), size.X, size.Y, surface), upTo);

    /// <summary>A solid thing of some size, drawn round its own origin.</summary>
    public void Build(float x, float depth, Vector3 size, Action<MeshBuilder, Detail> draw)
    {
        scenery.Draw(At(x, depth), Layer.Buildings, draw);
        scenery.Add(new Solid(At(x, depth), size));
    }

    public void Hedge(float fromX, float fromDepth, float toX, float toDepth) =>
        scenery.Wall(
            At(fromX, fromDepth).Position, At(toX, toDepth).Position, height: 0.9f, thickness: 0.9f, Finishes.Hedge);

    /// <summary>Tarmac inside a hedge that is open at the two gates.</summary>
    public void Forecourt()
    {
        const float Inset = 0.7f;
        float edge = site.Width / 2 - Inset, gate = CitySite.GateWidth / 2 + 1;
        Surface(RoadFinishes.Asphalt with { Color = Finishes.Tarmac.Color });
        Hedge(gate - site.GateX, Inset, site.GateX - gate, Inset);
        Hedge(-edge, site.Depth - Inset, edge, site.Depth - Inset);
        foreach (var side in (int[])[-1, 1])
        {
            Hedge(side * edge, Inset, side * edge, site.Depth - Inset);
            Place(site.GateTree, side * (edge - 1.6f), depth: 2, turn: side * 90);
        }
    }

    /// <summary>A row of marked bays, centred on a point, with cars in some of them.</summary>
    public void ParkingBays(float x, float depth, int count, float occupied)
    {
        const float Width = 2.9f, Length = 5.4f;
        for (var bay = 0; bay <= count; bay++)
        {
            var line = x + (bay - count / 2f) * Width;
            Patch(line, depth, new(0.12f, Length), Finishes.Trim);
            if (bay < count && Chance.Chance(occupied))
                Place(
                    Chance.Pick(ParkedCars.All), line + Width / 2, depth,
                    turn: Chance.Next(2) * 180 + Chance.Range(-3f, 3f));
        }
    }
}
