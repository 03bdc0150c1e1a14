/*
 * Three sets of pictures are offered as shots, and each runs against the player it is handed. The
 * people set opens one bare scene with the city and a fixed camera, then brings on one cast after
 * another, clearing each before the next. The crowd set visits the city afresh for each pavement,
 * in that pavement's weather, and fills it with walkers. The free ride starts the game itself,
 * drives by held keys and ends on a camera of its own.
 */
namespace Kerbside.Playtest;

/// <summary>The people, the scripted cars and a free ride through the living city.</summary>
sealed class StreetShots : ShotSet
{
    static readonly (string Name, float X, float Z, float Heading, Weather Weather)[] Pavements =
    [
        ("old-town", -305, -290, 0, Weather.Morning),
        ("centre", 66, -200, 0, Weather.Morning),
        ("suburb", -120, 138, 90, Weather.Noon),
        ("in-rain", -150, 24, 90, Weather.Rain),
    ];

    public override IEnumerable<Shot> Shots() =>
        [new("people", ShowPeople), new("crowd", ShowCrowds), new("free-ride", FreeRide)];

    static void ShowPeople(Player player, Snap snap)
    {
        // Apart is the metres between neighbours in a row; Walked is the seconds a cast moves
        // before its picture.
        const float Apart = 0.85f, Walked = 2;
        var (stage, camera) = (OceanCity.Map.Spawns[1].Shifted(forward: 10), new Camera { FieldOfView = 30 });
        // Start and end share the same offset to the right, so each path runs straight back past
        // the stage, ending 40 m behind it.
        WaypointPath Towards(float right, float from) =>
            new(stage.Shifted(right, forward: from).Position, stage.Shifted(right, forward: -40).Position);

        player.Open(scene =>
        {
            OceanCity.Map.AddTo(scene);
            scene.Add(camera);
        });

        void Parade(string name, Vector3 eye, IEnumerable<Entity> cast)
        {
            var group = Scenes.Current.Add("Cast");
            // Members without a PathMover, such as the seated driver, simply stay where they were
            // put.
            foreach (var member in cast) group.AddChild(member).Get<PathMover>()?.StartMove();
            camera.Transform.Pose = Pose.Looking(stage.PointToWorld(eye), stage.Shifted(up: 1).Position);
            player.Wait(Walked);
            snap(name);
            // The cast has to go at once, or it would still stand in the next picture.
            group.DestroyNow();
        }

        // Starting speed times Walked ahead brings slow and fast alike level with the stage as the
        // picture is taken: at 3 m/s a runner begins 6 m ahead and covers 6 m in the 2 s.
        Entity Walker(PersonLook look, float right, float speed = People.WalkingSpeed, Belonging with = default) =>
            People.Walker(look, Towards(right, speed * Walked), speed, with).Entity;

        // The offset of 3.5 centres a row of eight, from -2.98 to 2.98 m; a group of another size
        // would stand off to one side.
        foreach (var looks in Wardrobe.Townsfolk.GroupBy(look => look.IsWoman ? "women" : "men"))
            Parade(looks.Key, new(1.5f, 1.5f, -8), looks.Select((look, i) => Walker(look, (i - 3.5f) * Apart)));
        Parade("about", new(5, 1.7f, -8),
        [
            Walker(Wardrobe.Runners[0], -4, People.RunningSpeed),
            Walker(Wardrobe.Runners[1], -3, People.RunningSpeed),
            Walker(Wardrobe.Townsfolk[3], -1.8f, with: Belonging.Umbrella),
            Walker(Wardrobe.Riders[1], -0.5f, People.RidingSpeed, Belonging.Scooter),
            People.Cyclist(Wardrobe.Riders[0], Towards(1, People.RidingSpeed * Walked)).Entity,
            Walker(Wardrobe.Doctors[1], 2.3f),
            Sitting(stage.Shifted(-5.6f, up: 0.3f).Turned(180)),
            People.Standing(Wardrobe.Policeman, stage.Shifted(3.2f).Turned(160)).Entity,
        ]);
        Parade("scripted-cars", new(5, 3, -22),
        [
            PathCars.Create(TrafficModels.Bus, Towards(-4, from: 16), kmh: 20).Blinking(left: true).Entity,
            PathCars.Create(TrafficModels.Taxi, Towards(0, from: 8), kmh: 20).Entity,
            RouteArrow.Create(stage.Shifted(3, 0.3f, -10).Position, stage.Shifted(5, 0.3f, 8).Position).Entity,
        ]);
    }

    static Entity Sitting(Pose seat)
    {
        var driver = People.Seated(Wardrobe.Anyone()).Entity;
        driver.Transform.Pose = seat;
        return driver;
    }

    static void ShowCrowds(Player player, Snap snap)
    {
        var city = OceanCity.Map;
        foreach (var (name, x, z, heading, weather) in Pavements)
        {
            var tourist = new Sightseer(player, snap, city) { Lingers = 2 }.Visit(weather);
            // The crowd joins the current scene, so it can only be added once the visit has opened
            // the city.
            Scenes.Current.Add(Crowd.Create(city, city.CrowdSize, inRain: weather == Weather.Rain));
            tourist.LookAlongRoad(name, x, z, heading);
        }
    }

    static void FreeRide(Player player, Snap snap)
    {
        player.Start();
        QVXPlayerPref.trafficDensity = (int)QVXConstants.TrafficDensity.High;
        player.Open(OceanCity.Map.Id);
        player.Wait(1);
        player.WaitFor<RouteNavigator>().SetTargetPoint(OceanCity.Map.Place("Museum").Stop.Position);
        player.Wait(1);
        snap("start");
        player.Hold(Key.W);
        player.TurnWheel(-4);
        player.Wait(5);
        snap("sea-front");
        player.ReleaseAll();
        // A second camera with a raised priority takes the view from the one following the car,
        // which is left as it is.
        var quay = Scenes.Current.Add(new Camera { Priority = 1 });
        quay.Transform.Pose = Pose.Looking(new Vector3(335, 9, -392), new Vector3(400, 0, -415));
        player.Wait(1);
        snap("quay");
    }
}
