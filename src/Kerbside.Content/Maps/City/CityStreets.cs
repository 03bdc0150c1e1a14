/*
 * Lays out the city as data: streets as named lines of points, rules for the junctions where they
 * meet, and features set at points on them. Lay gathers the three into a new RoadNetwork on each
 * call. Street names are the keys that tie everything together, as the rules, the levels and the
 * minimap all look streets up by name, so a renamed street must be changed in each place.
 * Coordinates are (x, z), with north towards higher z.
 */
using static Kerbside.Driving.RoadPlan;

namespace Kerbside.Content;

/// <summary>
/// The street plan of the city. The sea lies to the south (low z), the old town west and the harbour east.
/// </summary>
public static class CityStreets
{
    public const string Parade = "Marine Parade", Ring = "Ring Road", Avenue = "Grand Avenue", Cape = "Lighthouse Lane";

    public static RoadNetwork Lay() =>
        new([.. Arteries(), .. OldTown(), .. Centre(), .. Harbour(), .. Suburb()], Rules(), Features());

    /// <summary>
    /// The parade, the ring and the lane to the cape all start at (-520, -392), and the ring ends
    /// at (450, -385), where Harbour Road ends and Foundry Lane begins. Move such a shared point in
    /// every street that uses it.
    /// </summary>
    static Street[] Arteries() =>
    [
        new(Parade, (-520, -392), (-330, -340), (-130, -310), (70, -320), (180, -350))
        {
            Lanes = 2, Bend = 700, SideWidth = 5,
        },
        new(Avenue, (-549, 10), (-220, 30), (560, 30)) { Lanes = 2, Bend = 600, SideWidth = 5.5f },
        new("Ocean Boulevard", (60, -321), (60, 140)) { Lanes = 2, SideWidth = 5.5f },
        new(Ring,
            (-520, -392), Corner((-555, -150), 500), (-530, 490), (560, 490), Corner((560, -385), 75), (450, -385))
        {
            Lanes = 2, Limit = 90, Bend = 190, Side = Roadside.Verge,
        },
        new(Cape, (-520, -392), (-510, -460), (-545, -545)) { Limit = 30, Side = Roadside.Verge, SideWidth = 3 },
    ];

    /// <summary>
    /// Many ends are points worked out on another street's line. Fishergate starts at (-431, -232),
    /// which is where Chapel Street passes between (-434, -250) and (-410, -110), so bending one
    /// street means placing the ends of its neighbours again.
    /// </summary>
    static Street[] OldTown() =>
    [
        Old("Chapel Street", (-420, -365), (-434, -250), (-410, -110), (-420, 18)),
        Old("Market Street", (-300, -336), (-310, -270), (-300, -215), (-300, -95), (-292, -40), (-300, 25)),
        Old("Fishergate", (-431, -232), (-350, -215), (-180, -215)),
        Old("Castle Street", (-553, -130), (-470, -125), (-390, -95), (-180, -95)),
        Alley("Bell Lane", (-366, -218), (-358, -160), (-358, -95)),
        Alley("Rope Walk", (-240, -215), (-246, -270), (-238, -326)),
        Alley("Sailmakers Row", (-180, -35), (-240, -30), (-293, -36)),
        new("King Street", (-180, -318), (-180, 30)),
    ];

    static Street[] Centre() =>
    [
        new("Exchange Street", (-180, -215), (180, -215)),
        new("High Street", (-180, -95), (450, -95)),
        new("Bank Street", (-60, -313), (-60, 140)),
        new("Station Road", (180, -350), (180, 250)) { BikeLane = true },
        new("Museum Street", (-180, 140), (450, 140)),
        Alley("Theatre Lane", (122, -95), (122, 30)),
    ];

    static Street[] Harbour() =>
    [
        new("Harbour Road", (180, -350), (300, -385), (450, -385)) { Bend = 300 },
        new("Cannery Road", (180, -215), (240, -215), (300, -230), (560, -230)) { Bend = 200 },
        new("Dock Street", (300, -383), (300, 250)),
        new("Foundry Lane", (450, -385), (450, 250)),
    ];

    /// <summary>
    /// The circuses are centred on points of Hillside Road: Park Circus where Park Road crosses it,
    /// Beacon Circus where Dock Street and Summit Crescent end. Hillside Road swings north to z 278
    /// between them, which is why Rose Walk and Cherry Lane start at z 261 and 262 and not at 250.
    /// </summary>
    static Street[] Suburb() =>
    [
        new("Hillside Road", (-539, 250), (-100, 250), (0, 278), (110, 250), (560, 250)) { Bend = 160 },
        Roundabout("Park Circus", (-180, 250)),
        Roundabout("Beacon Circus", (300, 250)),
        new("Park Road", (-180, 30), (-180, 395)),
        new("Linden Avenue", (-300, 25), (-305, 140), (-300, 392)) { BikeLane = true, Bend = 400 },
        Quiet("Orchard Road", (-420, 18), (-428, 130), (-420, 250)),
        Quiet("School Lane", (-427, 140), (-180, 140)),
        new("Summit Crescent", (-420, 250), (-420, 390), Corner((0, 400), 600), (300, 390), (300, 250))
        {
            Bend = 60, SideWidth = 3.5f,
        },
        Quiet("Rose Walk", (-62, 261), (-78, 330), (-62, 398)),
        Quiet("Cherry Lane", (62, 262), (76, 330), (62, 398)),
        Quiet("Maple Road", (180, 250), (180, 394)),
        Quiet("Acacia Close", (450, 250), (450, 310), (415, 370)),
    ];

    /// <summary>
    /// Lights names the two streets that meet; Stop names the street that has to wait and then the
    /// one it waits for. Castle Street is listed twice because it comes to both Chapel Street and
    /// the ring. A junction may be in neither list, as with Ocean Boulevard at Museum Street, which
    /// the ShareTheRoad level plays as a give-way.
    /// </summary>
    static JunctionRule[] Rules() =>
    [
        Lights(Parade, Ring), Lights("King Street", Parade), Lights("Ocean Boulevard", Parade),
        Lights("Station Road", Parade), Lights(Avenue, Ring), Lights("Linden Avenue", Avenue),
        Lights("King Street", Avenue), Lights("Bank Street", Avenue), Lights("Ocean Boulevard", Avenue),
        Lights("Station Road", Avenue), Lights("Dock Street", Avenue), Lights("High Street", "Ocean Boulevard"),
        Lights("Exchange Street", "Ocean Boulevard"), Lights("High Street", "Station Road"),
        Lights("Foundry Lane", Avenue), Lights("Orchard Road", Avenue),

        Stop("Market Street", at: Parade), Stop("Chapel Street", at: Parade), Stop("Bank Street", at: Parade),
        Stop("Fishergate", at: "Market Street"), Stop("Castle Street", at: "Chapel Street"),
        Stop("Castle Street", at: Ring), Stop("Hillside Road", at: Ring), Stop("Cannery Road", at: Ring),
        Stop("Bank Street", at: "High Street"), Stop("Dock Street", at: "Harbour Road"),
        Stop("Cannery Road", at: "Dock Street"), Stop("School Lane", at: "Linden Avenue"),
        Stop("School Lane", at: "Orchard Road"), Stop("Museum Street", at: "Station Road"),
        Stop("Cherry Lane", at: "Hillside Road"), Stop("Park Road", at: "Summit Crescent"),
        Stop("Linden Avenue", at: "Hillside Road"),
    ];

    /// <summary>
    /// Features name no street, only a point. Crosswalks lie on the centre line, while bus stops
    /// and road works sit a few units to one side: on Grand Avenue, at z 30, the stops at z 22 and
    /// z 38 serve opposite sides. The speed limits override a street's own over part of its length,
    /// such as 130 on the ring, which is 90 elsewhere. CityBarriers keys level crossings by street
    /// name and would throw on a duplicate, so keep to one for each street.
    /// </summary>
    static RoadFeature[] Features() =>
    [
        Crosswalk((-360, -348)), Crosswalk((-120, -313)), Crosswalk((0, -316)), Crosswalk((-300, -155)),
        Crosswalk((-240, -95)), Crosswalk((-240, 140)), Crosswalk((372, 30)), Crosswalk((0, 140)),
        Crosswalk((-120, -95)), Crosswalk((-180, -155)), Crosswalk((-360, 250)), Crosswalk((180, 195)),
        Crosswalk((0, 398)), Crosswalk((240, -368)),

        BusStop((-465, -385)), BusStop((125, -342)), BusStop((-120, 22)), BusStop((0, 38)), BusStop((410, 22)),
        BusStop((-176, 195)), BusStop((240, -99)), BusStop((120, -211)), BusStop((-184, -265)), BusStop((240, 254)),

        RoadWorks((-360, 14)), RoadWorks((66, 85)), RoadWorks((304, -160)), RoadWorks((566, 140), length: 50),

        LevelCrossing((CityRailway.X, -95)), LevelCrossing((CityRailway.X, -230)),

        SpeedLimit(130, (-340, 490), (370, 490)), SpeedLimit(50, (560, -290), (450, -385)),
        SpeedLimit(30, (-150, 140), (150, 140)),

        .. CitySites.All.SelectMany(site => site.Driveways),
    ];

    static Street Old(string name, params RoadPoint[] points) =>
        new(name, points) { Limit = 30, SideWidth = 3.5f, Bend = 140 };

    static Street Quiet(string name, params RoadPoint[] points) => new(name, points) { Limit = 30, SideWidth = 3.5f };

    /// <summary>
    /// List an alley's points in the direction of travel. Bell Lane and Rope Walk end on Castle
    /// Street and the parade, and that is where the MarketDay level has its NoEntry steps.
    /// </summary>
    static Street Alley(string name, params RoadPoint[] points) =>
        new(name, points) { OneWay = true, Limit = 30, LaneWidth = 4.6f, SideWidth = 3.5f, Bend = 140 };
}
