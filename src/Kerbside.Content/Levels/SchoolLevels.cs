using static Kerbside.Content.CityStreets;

namespace Kerbside.Content;

/// <summary>The driving school: three gentle lessons on quiet streets.</summary>
static class SchoolLevels
{
    static GameMap City => OceanCity.Map;

    public static Level[] All =>
    [
        new Level("First Lesson", City)
            {
                Subject = "Seatbelt and indicators", Sign = RuleBook.SeatbeltSign, IsLesson = true, Traffic = 4,
            }
            .Start(Parade, at: 150, backwards: true)
            .Seatbelt()
            .Basics()
            .Right("Bank Street")
            .Left("Exchange Street")
            .Right("King Street")
            .Left("Castle Street")
            .Left("Market Street")
            .Finish(after: 40),

        new Level("Stop and Look", City)
            {
                Subject = "Stop signs", Sign = SignFace.Stop, IsLesson = true, Traffic = 6, Weather = Weather.Noon,
            }
            .Start("School Lane", at: 30)
            .Seatbelt()
            .StopSign().Left("Linden Avenue")
            .StopSign().Past("Hillside Road")
            .Right("Summit Crescent")
            .Right("Cherry Lane")
            .StopSign().Left("Hillside Road")
            .Finish(after: 50),

        new Level("Easy Does It", City)
            {
                Subject = "Speed limits", Sign = SignFace.Limit(30, imperial: false), PicturedAt = 135,
                IsLesson = true, Traffic = 8, Cash = 5,
            }
            .Start("Park Road", at: 22)
            .Seatbelt()
            .Right("Museum Street")
            .SpeedLimit(30, length: 70)
            .StopSign().Past("Station Road")
            .SpeedLimit(50, length: 70)
            .Right("Dock Street")
            .Finish(after: 55),
    ];
}
