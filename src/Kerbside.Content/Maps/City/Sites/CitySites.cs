/*
 * Holds the table of hand-designed plots that the city map lays, lists as places and takes out of
 * its land. An entry ties a point on a street to a size and to the method that draws the plot, and
 * `CitySite` derives positions from these figures.
 */
namespace Kerbside.Content;

/// <summary>The city's named plots.</summary>
static class CitySites
{
    /// <summary>
    /// A plot lies behind its street as seen from its facing, so one that faces south stands north
    /// of the street.
    /// </summary>
    const float North = 0, East = 90, South = 180, West = 270;

    /// <summary>
    /// Neighbours are kept apart only by these numbers: the park spans x = -149 to 27, the museum
    /// 28 to 92 and the gardens 94 to 170. Name lengths seed the plots' random choices, so renaming
    /// one can rearrange its trees or parked cars.
    /// </summary>
    public static readonly CitySite[] All =
    [
        new("Petrol Station", (240, 30), South, Width: 62, Depth: 36, PetrolStation.Design)
        {
            // A lane depth is what gives a plot driveways and a drive-through path, and designs
            // that read it throw without one.
            LaneDepth = 14, DoorDepth = 26,
        },
        new("Hospital", (-120, 140), North, Width: 72, Depth: 52, ServiceYards.Hospital)
        {
            LaneDepth = 14, DoorDepth = 21,
        },
        new("Police Station", (-120, -215), South, Width: 60, Depth: 40, ServiceYards.Police)
        {
            LaneDepth = 12, DoorDepth = 20,
        },
        new("Driving School", (-365, 140), South, Width: 62, Depth: 40, ServiceYards.School)
        {
            LaneDepth = 13, DoorDepth = 25,
        },
        new("Car Park", (-2, -95), South, Width: 62, Depth: 44, ServiceYards.CarPark)
        {
            LaneDepth = 20, DoorDepth = 6,
        },
        new("Town Hall", (-300, -155), West, Width: 66, Depth: 58, Squares.TownHall) { DoorDepth = 34 },
        new("Church", (-358, -95), South, Width: 36, Depth: 48, Squares.Church) { DoorDepth = 13 },
        new("Station", (CityRailway.X, 30), North, Width: 64, Depth: 28, Squares.Station) { DoorDepth = 7 },
        new("Museum", (60, 140), South, Width: 64, Depth: 46, Squares.Museum) { DoorDepth = 17 },
        new("Plaza", (60, -155), East, Width: 44, Depth: 36, Squares.Plaza) { DoorDepth = 11 },
        new("Park", (-61, 140), South, Width: 176, Depth: 92, CityPark.Design) { DoorDepth = 2 },
        new("Gardens", (132, 140), South, Width: 76, Depth: 92, CityPark.Gardens) { DoorDepth = 2 },
    ];
}
