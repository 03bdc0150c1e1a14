namespace Kerbside.Content;

/// <summary>A police car that stands with its lights flashing.</summary>
static class PatrolCar
{
    /// <summary>Dormant. It is solid, but traffic does not queue behind it.</summary>
    public static Entity Parked()
    {
        var entry = CarCatalogue.WithId(Fleet.Warden.Id);
        var car = CarPortraits.Statue(entry);
        car.Add(new BoxCollider { Size = entry.Design.Bounds.Size, Centre = entry.Design.Bounds.Centre });
        CarLamps.FitPoliceSiren(car.Find(LightBar.Name)!.Require<Model>()).SetSiren(on: true, withAudio: false);
        return car;
    }
}
