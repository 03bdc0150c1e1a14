namespace Kerbside.Content;

/// <summary>The steam of an engine that has had enough.</summary>
static class BonnetSteam
{
    static readonly ParticleStyle Steam = ParticleStyle.Smoke with
    {
        Color = Color.Hex(0xF0F0F4, 0.5f),
        Life = 1.3f,
        Size = 0.5f,
        Speed = 2.2f,
        Spread = 0.5f,
        Volume = new Vector3(0.8f, 0.4f, 0),
    };

    /// <summary>None rises until it is given a rate.</summary>
    public static Particles AddTo(VehicleController car)
    {
        var vent = car.Entity.AddChild("Steam", new Vector3(0, car.size.Y * 0.6f, car.size.Z * 0.36f));
        vent.Transform.LocalRotation = Rotations.About(Vector3.UnitX, -90);
        return vent.Add(new Particles(Steam) { Rate = 0 });
    }
}
