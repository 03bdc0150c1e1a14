/*
 * Takes a car through the garage and checks what ends up on the car itself, in its record and
 * after a restart. Drive spawns the car and makes it the garage's current one; SetUpAll then
 * readies the garage's sections, after which changes are previews until a Save method is called.
 * Look gathers the visible result from the car, so two states can be compared in one go. Changes
 * are applied over time, so the tests wait before they look.
 */
namespace Kerbside.Tests;

public sealed class CustomisationTests : PlayerCarTest
{
    static readonly Color Plum = new(0.5f, 0.1f, 0.4f);

    [Fact]
    public void What_is_saved_in_the_garage_is_on_the_car_after_a_restart_and_what_is_only_previewed_is_not()
    {
        Drive("golf");
        SetUpAll();
        Assert.False(HasUnsavedValues());
        Garage.SetCarPaint(new Material { Color = Plum, Metallic = 0.7f, Smoothness = 0.2f });
        Garage.NextWheelType();
        Garage.NextTyreType();
        Garage.NextSpoilerType();
        Garage.SetRearCamber(-4);
        // The rim has a price while it is only previewed and costs 0 once saved, as checked again
        // after the saves.
        Assert.True(Garage.GetRimPriceInsSoft() > 0);
        Garage.SaveCarPaint();
        Garage.SaveWheel();
        Garage.SaveSpoiler();
        Garage.SaveTuning();
        Garage.SetLicencePlate("plum 1");
        Seconds(0.5f);
        Assert.False(HasUnsavedValues());
        Assert.Equal(0, Garage.GetRimPriceInsSoft());
        var look = Look(Scenes.Find<QVXVehicle>()!);

        Restart();
        var car = Drive("golf");
        Assert.Equal(look, Look(car));
        // The plate shows capitals, but the text is kept as it was typed.
        Assert.Equal((Plum, "PLUM 1", "plum 1"), (look.Paint, look.Plate, Garage.GetLicencePlateText()));
        // GetVehicleColor still answers with the catalogue's paint, although the car now wears
        // Plum.
        Assert.Equal(CarCatalogue.WithId("golf").Paint.Color, car.GetVehicleColor());

        SetUpAll();
        // These previews differ from what was saved, so the last comparison fails if either reset
        // leaves one behind.
        Garage.SetCarPaint(new Material());
        Garage.PreviousWheelType();
        Garage.PreviousSpoilerType();
        Garage.SetRearCamber(2);
        Assert.True(HasUnsavedValues());
        Garage.ResetAll();
        Garage.ResetTuning();
        Seconds(0.5f);
        Assert.Equal(look, Look(car));
    }

    [Fact]
    public void A_damaged_record_gives_the_factory_car()
    {
        var car = Drive("camaro");
        // Look says nothing of the engine, so the horsepower is kept beside it to catch the bad
        // engine stage.
        var factory = (Look(car), car.specs!.horsepower);
        // The record holds indices below and beyond their lists and numbers that are NaN. The call
        // is not awaited, which is why half a second passes before the comparison.
        car.ApplyCustomisations(alreadySpawned: true, record: new QVXVehicleData
        {
            vehicleMaterial = { color = new Color(float.NaN, 0, 0), metallic = 0.5f, smoothness = 0.5f },
            wheel = { rimIndex = 99, sizeIndex = -7, rimMaterialIndex = 99, rimExtraMaterialIndex = 9, tyreIndex = 9 },
            vehicleSpoiler = { spoilerIndex = -1 },
            vehicleTuning = { engineStageIndex = 4, frontRideHeight = 50, rearCamber = float.NaN },
        }).Forget();
        Seconds(0.5f);

        Assert.Equal(factory, (Look(car), car.specs.horsepower));
    }

    [Fact]
    public void Rim_colours_step_through_every_pair_and_stop_at_the_ends()
    {
        var rims = Garage.wheelsCustomisation!.wheelSO.rims;
        var index = Array.FindIndex(rims, rim => rim.rimExtraMaterials.Length > 1);
        Drive("golf", record => (record.wheel.rimIndex, record.wheel.rimMaterialIndex) = (index, 0));
        Garage.SetupWheels();
        // Already at the first pair, so this must change nothing; a wrap to the last pair would
        // spoil the names checked below.
        Garage.PreviousRimColor();

        var pairs = rims[index].rimMaterials.Length * rims[index].rimExtraMaterials.Length;
        List<string> seen = [];
        // Runs once more than there are pairs and notes the name before stepping. Three colours
        // with two extras would give 7 names, 6 of them distinct, with the last one twice because
        // the final step has nowhere to go. The extra material changes before the main one does.
        for (var step = 0; step <= pairs; step++)
        {
            seen.Add(Garage.currentWheel!.rimColorName);
            Garage.NextRimColor();
        }
        Assert.Equal(["Silver & Polished", "Silver & Shadow"], seen[..2]);
        Assert.Equal((pairs, seen[^2]), (seen.Distinct().Count(), seen[^1]));
    }

    [Fact]
    public void Whole_wheels_replace_the_rim_catalogue_when_the_garage_has_them()
    {
        Template[] wheels = [new(() => new Entity("Steel")), new(() => new Entity("Alloy"))];
        Garage.wheelsCustomisation!.Entity.Add(new SimpleWheelCustomisation { wheels = wheels });
        var car = Drive("golf", record => record.wheel.rimIndex = 0);
        Garage.SetupWheels();
        // Two steps in a list of two: the second must stay on Alloy, where a wrap would return to
        // Steel.
        Garage.NextWheelType();
        Garage.NextWheelType();
        Garage.SaveWheel();
        Frames();

        Assert.All(car.vehicleController!.allWheels,
            corner => Assert.Equal("Alloy", Assert.Single(corner.wheelModel.Children).Name));
        Assert.Equal(1, Saved(car).wheel.rimIndex);
        Assert.Null(Garage.currentWheel);
    }

    /// <summary>
    /// Needs a current vehicle, so it comes after Drive. It previews nothing, and HasUnsavedValues
    /// is false straight after it on a car just driven in.
    /// </summary>
    static void SetUpAll()
    {
        Garage.SetupCarPaint();
        Garage.SetupWheels();
        Garage.SetupSpoilers();
        Garage.FetchVehicleTuning();
    }

    static bool HasUnsavedValues() => Garage.VehicleColorHasUnsavedValues() || Garage.RimsHasUnsavedValues()
        || Garage.TyresHasUnsavedValues() || Garage.SpoilersHasUnsavedValues() || Garage.SuspensionHasUnsavedValues();

    /// <summary>
    /// Read from the car and not from the garage, so a preview that never reached the car is
    /// noticed. Assert.Single also fails if an old wheel or spoiler was left beside the new one.
    /// Front and rear wheels each supply one of the suspension values.
    /// </summary>
    static (Color Paint, Mesh? Rim, string Spoiler, float Height, float Camber, string Plate) Look(QVXVehicle car)
    {
        var (front, rear) = (car.vehicleController!.frontLeftWheel, car.vehicleController.rearRightWheel);
        var wheel = Assert.Single(rear.wheelModel.Children).Require<QVXWheel>();
        return (car.vehicleMaterial!.Color, wheel.rimLod0.Require<Model>().Mesh,
            Assert.Single(car.spoilerTransform!.Entity.Children).Name, front.suspensionDistance, rear.camber,
            car.licencePlate!.text.Text);
    }
}
