namespace Kerbside.Content;

/// <summary>The stop for petrol: an attendant carries the nozzle over, fills the tank and waves the car off.</summary>
public static class RefuelStop
{
    const float Seconds = 8, FlowsFrom = 1.5f, FlowsTo = QVXRefuelStation.FillSeconds, Litres = 42;

    /// <summary>The face of the pump beside the car's tail.</summary>
    const float PumpX = 2.89f, PumpZ = -1.9f;

    public static Level Refuel(this Level level, string place = "Petrol Station") => level.Then(stage =>
    {
        var set = new StopSet(stage, place, RuleBook.FuelSign, Seconds, "Sunfin Fuel", "Fill it up, please");
        set.PassThrough(QVXLevelRule.Rule.refuel);
        set.Entity.Add(new QVXRefuelStation(set.Fixtures)
        {
            circularProgress = StopScreens.Ring(stage.Drive),
            circularProgressSprite = Icon.GasStation,
        });
        SeatedDriver.AddTo(set);
        Serve(set);
        RunPump(set);
        set.Shoot(from: 0,
            set.Dolly(2.2f, from: (-1.5f, 2.4f, -9.5f), to: (-0.6f, 1.9f, -7.5f), watching: (1.2f, 1.2f, -1)),
            set.Dolly(3.2f, from: (1.1f, 1.6f, -5.6f), to: (1.8f, 1.45f, -5), watching: (1.7f, 1.05f, -1.5f), lens: 40),
            set.Dolly(2.6f, from: (1.6f, 1.1f, 5.6f), to: (1.2f, 1.6f, 7), watching: (1, 1.1f, -1)));
    });

    static void Serve(StopSet set)
    {
        Vector3 atPump = set.At(2.25f, -0.5f), atCar = set.At(1.5f, -1.3f);
        var outlet = set.At(PumpX, PumpZ + 0.62f, up: 1.9f);
        var attendant = set.Add(Actor.Standing(Wardrobe.PumpAttendant, set.Stand(2.25f, -0.5f, turn: -130)));
        var nozzle = attendant.Right.Carried = attendant.Entity.AddChild(HandProps.Nozzle());
        set.Entity.AddChild("Hose").Add(new FuelHose(outlet, nozzle.Transform));

        var filling = attendant.Touching(() =>
        {
            const float SpoutLength = 0.08f;
            var design = set.CarDesign;
            return set.At(design.Width / 2 + SpoutLength, -design.Hub.Z - 0.1f, up: design.ArchRadius * 2 + 0.16f);
        });
        Gesture carrying = _ => new Vector3(0.24f, 1.05f, 0.25f);
        attendant.Act(carrying);
        set.Film
            .Walk(0.2f, 1.1f, attendant, [atPump, atCar], thenFacing: set.At(0, -1.7f))
            .Act(1, attendant, filling, Gestures.OnHip.Mirrored(), lean: 20)
            .Act(FlowsTo, attendant, carrying)
            .Walk(FlowsTo + 0.4f, FlowsTo + 1.3f, attendant, [atCar, atPump], thenFacing: set.At(0, 3))
            .Act(FlowsTo + 1.3f, attendant, carrying, Gestures.Wave.Mirrored());
    }

    static void RunPump(StopSet set)
    {
        const int Readings = 21;
        var meter = set.Add(new Entity("Meter"), set.Place(PumpX - 0.005f, PumpZ, turn: 90).Shifted(up: 1.53f));
        var figures = meter.Add(new WorldText(width: 0.66f, height: 0.28f, "0 L") { Color = Theme.Gold, Unlit = true });
        var motor = meter.Add(Speakers.Placed(WorldSounds.FuelPump));
        set.Film.At(FlowsFrom, motor.Play).At(FlowsTo, motor.Stop);
        foreach (var share in Enumerable.Range(1, Readings).Select(reading => (float)reading / Readings))
            set.Film.At(float.Lerp(FlowsFrom, FlowsTo, share), () => figures.Text = $"{Litres * share:0} L");
    }
}
