/*
 * Sets up the drag race in two halves: AddTo creates the live trigger, camera, lamps and race
 * manager, and Lay paints the road and draws the gantry's fixed body. Both place things by
 * distance along the straight, with 0 at the start line and negative values behind it. They share
 * GantryAlong, which keeps the lamps on the drawn gantry.
 */
using static Kerbside.Content.SpeedCourse;

namespace Kerbside.Content;

/// <summary>The first quarter mile of the speedway: grid, start box, light gantry and finish line.</summary>
public static class DragStrip
{
    public const float Length = 402;

    /// <summary>The start box ends at the line, which is where the straight is measured from.</summary>
    public const float BoxLength = 9;

    /// <summary>
    /// The contenders' zone runs from -26 to 17, so it is 43 long and centred on -4.5. The camera
    /// stands 9 before the gantry, at 8.
    /// </summary>
    const float GantryAlong = 17, ContendersFrom = -26, CameraDistance = 9;
    const float Lifted = 0.03f;

    static readonly Surface BoxPaint = RoadFinishes.Asphalt with { Color = Color.Hex(0x2880b8) };
    static readonly Surface Rubber = RoadFinishes.Asphalt with { Color = Color.Hex(0x4a4b50) };
    static readonly Surface Black = RoadFinishes.White with { Color = Color.Hex(0x202226) };

    /// <summary>Adds the working parts. The gantry's camera draws into <paramref name="closeUp"/>.</summary>
    public static void AddTo(Scene scene, Texture closeUp)
    {
        const float Width = 2 * Speedway.WallOffset - 6;
        var box = scene.Add(Zone.At(At(-BoxLength / 2), Width, BoxLength)).Add(new QVXSpeedwayDragRaceTrigger());
        var contenders = Zone.At(At((ContendersFrom + GantryAlong) / 2), Width, GantryAlong - ContendersFrom);
        var camera = scene.Add(new Camera { Target = closeUp, FieldOfView = 30, Far = 60 });
        camera.Transform.Pose = At(GantryAlong - CameraDistance, up: StartGantry.MiddleHeight);

        var gantry = scene.Add("Start gantry", At(GantryAlong).Position);
        gantry.Add(Speakers.Placed(WorldSounds.RaceLight, near: 40, far: 220));
        var lights = gantry.Add(new QVXRacingLights
        {
            redLights = StartGantry.AddLamps(gantry, StartGantry.Red),
            yellowLights = StartGantry.AddLamps(gantry, StartGantry.Yellow),
            greenLights = StartGantry.AddLamps(gantry, StartGantry.Green),
            lightsCamera = camera,
            contenderZone = scene.Add(contenders).Add(new QVXLevelRuleCollider()),
        });
        // Comes last because the manager needs both the box trigger and the finished lights.
        scene.Add(new QVXSpeedwayDragRaceManager { trigger = box, racingLights = lights });
    }

    internal static void Lay(Speedway speedway, SceneryBatch scenery)
    {
        const float Behind = 200;
        var track = speedway.Track;
        var width = 2 * track.LanesHalfWidth;
        // The painted line begins 200 behind the start, so a distance along the straight needs
        // Behind added before it reaches the paint. Patch does that itself; the direct Symbol call
        // has to do it too.
        var paint = new RoadPaint(new RoadLine([At(-Behind).Position, At(Length + Behind).Position]), scenery);
        void Patch(float from, float length, float right, float across, Surface surface, float height = Lifted) =>
            paint.Band(Behind + from, Behind + from + length, right, across, surface, height);

        Patch(-BoxLength, BoxLength, 0, width, BoxPaint, RoadPaint.UnderPaint);
        Patch(-BoxLength - 0.4f, 0.4f, 0, width, RoadFinishes.White);
        foreach (var line in (float[])[0, Length + 2]) Chequers(line);
        for (var lane = 0; lane < track.Lanes; lane++)
        {
            var middle = track.LaneOffset(lane);
            paint.Symbol(Behind - BoxLength + 2, middle, RoadSymbol.Stop, RoadFinishes.White);
            // Rubber starts at 2.4, where the chequers end. The remainder varies the length by
            // lane: 34, 57, 40 and 63 for the first four.
            foreach (var wheel in (float[])[-0.8f, 0.8f])
                Patch(2.4f, 34 + lane * 23 % 40, middle + wheel, 0.34f, Rubber, RoadPaint.UnderPaint);
        }
        // Spawn positions serve directly as distance and offset, which works because this straight
        // runs along z at x = 0. The side lines end at z + 3, where the front line begins, and
        // their outer edges at 1.45 match half its width.
        foreach (var slot in speedway.Spawns.Select(spawn => spawn.Position))
        {
            Patch(slot.Z + 3, 0.3f, slot.X, 2.9f, RoadFinishes.White);
            foreach (var side in (float[])[-1.37f, 1.37f])
                Patch(slot.Z + 1.6f, 1.4f, slot.X + side, 0.16f, RoadFinishes.White);
        }
        scenery.Draw(At(GantryAlong), Layer.Buildings, StartGantry.Draw);

        void Chequers(float from)
        {
            const float Square = 0.8f;
            Patch(from, 3 * Square, 0, width, RoadFinishes.White);
            for (var cell = 0; cell < 3 * (int)(width / Square); cell++)
            {
                // Cells count down three rows, then move one column across: cell 7 is row 1,
                // column 2, an odd sum, and stays white. Black squares lie 0.01 above the white
                // band so that the two do not share a height.
                var (row, column) = (cell % 3, cell / 3);
                var right = (column + 0.5f) * Square - width / 2;
                if ((row + column) % 2 == 0) Patch(from + row * Square, Square, right, Square, Black, Lifted + 0.01f);
            }
        }
    }
}
