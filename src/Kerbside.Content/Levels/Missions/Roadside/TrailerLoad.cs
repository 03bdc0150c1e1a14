namespace Kerbside.Content;

/// <summary>The car that rides on the trailer, and the ramps by which it gets there.</summary>
sealed class TrailerLoad
{
    const float RampLength = 2.8f, RampWidth = 0.46f, RampsApart = 1.4f, RunUp = 7.5f;

    static readonly Vector3 Deck = TowTrailerModel.Deck;

    readonly PlayableCar kind;
    readonly Entity car;
    readonly Entity ramps;

    public TrailerLoad(Entity trailer, PlayableCar kind)
    {
        (this.kind, car) = (kind, trailer.AddChild(CarPortraits.Statue(kind)));
        ramps = trailer.AddChild("Ramps", new Vector3(0, Deck.Y, -Deck.Z / 2));
        var slope = MathF.Asin(Deck.Y / RampLength) * Maths.ToDegrees;
        ramps.Transform.LocalRotation = Rotations.About(Vector3.UnitX, -slope);
        var mesh = new MeshBuilder();
        var plank = new Vector3(RampWidth, 0.04f, RampLength);
        mesh.BothSides(() => mesh.Box(new Vector3(RampsApart / 2, -plank.Y, -RampLength / 2), plank, CarFinish.Alloy));
        ramps.Add(new Model(mesh.Build()));
        RollTo(-RunUp);
    }

    /// <summary>The car drives up, and the ramps are stowed once the camera has looked away.</summary>
    public void Load(Timeline film, float seconds, float stowedAt) => film
        .During(0, seconds, t => RollTo(RunUp * (t - 1)), Easing.Smooth)
        .At(stowedAt, () => ramps.Active = false);

    static Vector3 Underfoot(float z) => new(0, Deck.Y * Maths.Fraction(-Deck.Z / 2 - RampLength, -Deck.Z / 2, z), z);

    void RollTo(float z)
    {
        var wheels = kind.Design.Wheels;
        var (front, rear) = (Underfoot(z + wheels.Base / 2), Underfoot(z - wheels.Base / 2));
        car.Transform.LocalPosition = (front + rear) / 2;
        car.Transform.LocalRotation = Rotations.Facing(front - rear);
        foreach (var part in car.Children)
        {
            if (part.Name == CarPortraits.HubName)
                part.Transform.LocalRotation = Rotations.About(Vector3.UnitX, z / wheels.Radius * Maths.ToDegrees);
        }
    }
}
