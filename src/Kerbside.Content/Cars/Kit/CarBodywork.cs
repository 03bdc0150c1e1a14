namespace Kerbside.Content;

/// <summary>Turns a design into triangles at one level of detail. The right half is modelled, then mirrored.</summary>
public sealed class CarBodywork
{
    readonly CarSkin skin;
    readonly CarGreenhouse? greenhouse;
    readonly List<CarFace> flap = [], glazing = [];

    public CarBodywork(CarDesign design, CarDetail detail)
    {
        (Design, Detail) = (design, detail);
        greenhouse = design.Roof is { } roof ? new CarGreenhouse(roof, design.Hull, detail) : null;
        skin = new CarSkin(design, detail);
        foreach (var mark in CarSeams.Of(design).Concat(design.Marks)) skin.Apply(mark);
        if (detail.IsFull && design.Flap is { } piece) flap = skin.Detach(piece);
        if (greenhouse is null) return;

        var upper = greenhouse.Faces();
        var panels = upper.Where(face => face.Surface != CarFinish.Glass).ToList();
        skin.Add(panels);
        if (!detail.IsFull) return;
        glazing = [.. upper.Except(panels), .. panels.Select(face => face.Backing(CabinFinish.Lining))];
        skin.Hollow(greenhouse.Footprint, new CabinLayout(design));
    }

    public CarDesign Design { get; }
    public CarDetail Detail { get; }

    /// <summary>Where a point of a view lies on the body.</summary>
    public Vector3 PointOn(CarView view, float across, float up) => skin.PointOn(view, across, up);

    /// <summary>The top of the car on its centre line.</summary>
    public Vector3 TopAt(float z) => new(0, GreenhouseAt(z)?.TopAt(z) ?? HullAt(z).DeckAt(0, z), z);

    /// <summary>Half the width of the roof or deck.</summary>
    public float TopEdgeAt(float z) => GreenhouseAt(z)?.SideAt(z, TopAt(z).Y - 0.05f) ?? HullAt(z).EdgeAt(z);

    /// <summary>Everything but the glass, the wheels and the flaps.</summary>
    public void AddBody(MeshBuilder mesh)
    {
        CarMesher.Add(mesh, skin.Faces);
        CarMesher.AddMirrored(mesh, skin.Faces);
        foreach (var fitting in StandardFittings.AllButPlates.Concat(Design.Fittings)) fitting(mesh, this);
    }

    /// <summary>The tinted glass and the lining seen through it, which the driver's own view does without.</summary>
    public void AddGlass(MeshBuilder mesh)
    {
        CarMesher.Add(mesh, glazing);
        CarMesher.AddMirrored(mesh, glazing);
    }

    /// <summary>One of the two flaps, about its hinge.</summary>
    public void AddFlap(MeshBuilder mesh, bool isLeft)
    {
        if (Design.Flap is not { } piece) return;
        var faces = flap.Select(face => face.With(corner => corner.Moved(-piece.Hinge)));
        if (isLeft) CarMesher.AddMirrored(mesh, faces);
        else CarMesher.Add(mesh, faces);
        using (mesh.At(Matrix4x4.CreateScale(isLeft ? -1 : 1, 1, 1))) piece.Inside?.Invoke(mesh);
    }

    CarGreenhouse? GreenhouseAt(float z) => z > Design.Roof?.RearFoot && z < Design.Roof.Foot ? greenhouse : null;

    CarHull HullAt(float z) => z < Design.Cargo?.Nose.At ? Design.Cargo : Design.Hull;
}
