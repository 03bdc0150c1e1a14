namespace Kerbside.Driving;

/// <summary>
/// What is worked out once about every lane and link: how fast it can be driven, and where one may have to halt.
/// </summary>
sealed class LaneSurvey(RoadNetwork roads)
{
    public const float Step = 4;

    /// <summary>The sideways acceleration that drivers are happy with, in m/s².</summary>
    const float Cornering = 2.6f;

    const float SlowestBend = 3.5f, TowardsLights = 18, LightsHeededFrom = 50;

    readonly float[][] speeds = [.. roads.DrivingLines.Select(Speeds)];
    readonly (RoadFeature, float)[][] halts =
        [.. roads.DrivingLines.Select(line => line is Lane lane ? HaltsOn(lane) : [])];

    /// <summary>In metres a second.</summary>
    public float SpeedAt(DrivingLine line, float along) =>
        speeds[line.Id][Math.Clamp((int)(along / Step), 0, speeds[line.Id].Length - 1)];

    /// <summary>The crossings and bus stops on a line, and where a car's nose waits at each.</summary>
    public (RoadFeature Feature, float At)[] Halts(DrivingLine line) => halts[line.Id];

    static float[] Speeds(DrivingLine line) =>
    [
        .. Enumerable.Range(0, (int)(line.Length / Step) + 1).Select(step =>
        {
            var along = Math.Min(line.Length, (step + 0.5f) * Step);
            var limit = line.LimitAt(along) / VehicleController.KmhPerMetreASecond;
            if (line is Lane { Destination.Control: JunctionControl.Lights } && line.Length - along < LightsHeededFrom)
                limit = Math.Min(limit, TowardsLights);
            var bend = MathF.Sqrt(Cornering / MathF.Abs(line.Path.CurvatureAt(along, over: Step * 1.5f)));
            return Math.Min(limit, Math.Max(bend, SlowestBend));
        }),
    ];

    static (RoadFeature, float)[] HaltsOn(Lane lane) =>
    [
        .. from met in lane.Origin.Features
           let feature = met.Feature
           where feature.IsCrossing || (feature.Kind == RoadFeatureKind.BusStop && lane.Index == 0)
           let outwards = met.At + (feature.IsCrossing ? -feature.StopDistance - 1 : feature.Length / 3)
           select (feature, lane.Path.Nearest(lane.Origin.Line.PointAt(outwards).Plan())),
    ];
}
